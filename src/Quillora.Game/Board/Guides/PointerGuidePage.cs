using Quillora.Game.Board.Model;
using Quillora.Game.Board.Props;

namespace Quillora.Game.Board.Guides;

/// <summary>Dims everything but the buttons that it teaches, which can be pressed through it.</summary>
/// <param name="targetNames">The named places of those buttons. If one is missing, nothing is lifted or given.</param>
/// <param name="gift">The prop that comes free with the lesson.</param>
/// <param name="closingMessages">What those buttons send.</param>
public abstract class PointerGuidePage(string textKey, string[] targetNames, PropsType gift, params Message[] closingMessages)
    : GamePage<PointerGuideUI>
{
    List<Node> _targets = [];

    /// <summary>What grows as the guide comes in.</summary>
    protected virtual Node Growing => Ui.GuideWindow;

    protected override void Init()
    {
        (CanClickBack, IsDestroy) = (false, true);
        Ui.GuideWindow.Text = LocaleMgr.Translate(textKey);
        Ui.GotItUIButton.Text = LocaleMgr.Translate("18");
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        List<Node> targets = [.. targetNames.Select(UIMgr.Inst.QueryTransform).OfType<Node>()];
        if (targets.Count < targetNames.Length)
            return;

        _targets = targets;
        foreach (var (target, arrow) in targets.Zip(Ui.Other))
        {
            target.Highlight(true);
            arrow.SetPositionY(target.WorldPosition.Y);
        }
        Ui.GuideWindow.Y = Ui.Other.Children[0].Y + PointerGuideUI.WindowRise;
        if (gift != PropsType.None)
            PropsHandler.DoAddProp(gift, 1);
    }

    protected override void AddEvent()
    {
        Wire(Ui.GotItUIButton, CloseUI);
        Array.ForEach(closingMessages, message => Listen(message, CloseUI));
    }

    protected override void RemoveEvent()
    {
        base.RemoveEvent();
        _targets.ForEach(target => target.Highlight(false));
    }

    protected override void PlayInAnimation(Action callback)
    {
        Ui.Tinted(Color.Clear).TintTo(Color.Black.WithAlpha(BackdropAlpha), InDuration);
        Ui.Other.Faded(0).FadeTo(1, InDuration);
        Growing.Scaled(0).ScaleTo(1, InDuration, Ease.OutBack).OnComplete(callback);
    }

    protected override void PlayOutAnimation(Action callback) => Ui.FadeTo(0, OutDuration).OnComplete(callback);
}
