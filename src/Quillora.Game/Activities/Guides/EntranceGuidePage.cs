namespace Quillora.Game.Activities.Guides;

/// <summary>A hand on an entrance of the finish page, which is the argument. A tap on that entrance closes it.</summary>
/// <param name="highlight">Has the entrance lift itself above the dim.</param>
/// <param name="click">Sent by the entrance when it is tapped.</param>
public abstract class EntranceGuidePage(string textKey, Message<bool> highlight, Message click) : GamePage<EntranceGuideUI>
{
    static readonly Vector2 HandOffset = new(52, 24);

    public override void CloseUI()
    {
        base.CloseUI();
        Messager.Dispatch(highlight, false);
    }

    protected override void Init() => IsDestroy = true;

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        Messager.Dispatch(highlight, true);
        Ui.GuideWindow.Text = LocaleMgr.Translate(textKey);
        if (ArgsUtils.GetParVale<Node>(args, 0) is not { } target)
            return;

        float before = Ui.Hand.Y;
        Ui.Hand.WorldPosition = target.WorldPosition;
        Ui.Hand.Position += HandOffset;
        Ui.GuideWindow.Y += Ui.Hand.Y - before;
    }

    protected override void AddEvent() => Listen(click, CloseUI);
}
