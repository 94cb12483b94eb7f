/*
 * Links the three prop buttons to the message bus. A press goes out as a message that the board
 * page listens for, and an UpdatePropsView message naming a type comes back to redraw the matching
 * button's count or price. Prepare refreshes all three buttons in any case. The buttons animate
 * themselves, and the page only times the end of the movement.
 */
namespace Quillora.Game.Board.Props;

/// <summary>The prop buttons beside the wheel. They only announce a press: the play page decides and acts.</summary>
public sealed class PropsPage : GamePage<PropsUI>
{
    List<PropsView> _propViews = [];

    protected override void Init()
    {
        CanBack = CanPlaySound = false;
        _propViews = [Ui.PropsShuffle, Ui.PropsFirework, Ui.PropsDart];
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        _propViews.ForEach(view => view.UpdateState());
    }

    protected override void AddEvent()
    {
        Wire(Ui.PropsShuffle, OnClickShuffle);
        Wire(Ui.PropsDart, OnClickDart);
        Wire(Ui.PropsFirework, () => Messager.Dispatch(MessageCmd.ClickFirework));
        Publish(NamedPosition.ShuffleTrans, Ui.PropsShuffle);
        Publish(NamedPosition.DartTrans, Ui.PropsDart);
        Publish(NamedPosition.FireworkTrans, Ui.PropsFirework);
        Listen(MessageCmd.UpdatePropsView, type => _propViews.Find(view => view.PropsType == type)?.UpdateState());
    }

    protected override void PlayInAnimation(Action callback)
    {
        _propViews.ForEach(view => view.EnterAnim());
        // A locked prop does not slide in, so the callback hangs on a timer of the same length and
        // not on a button's tween; it comes even if no button moves.
        Tween.After(Node, SideButton.SlideTime, callback);
    }

    protected override void PlayOutAnimation(Action callback)
    {
        _propViews.ForEach(view => view.ExitAnim());
        Tween.After(Node, SideButton.SlideTime, callback);
    }

    static void OnClickShuffle()
    {
        SoundMgr.Inst.PlaySound(AudioIndex.ShuffleLetters);
        Messager.Dispatch(MessageCmd.ClickShuffle);
    }

    static void OnClickDart()
    {
        SoundMgr.Inst.PlaySound(AudioIndex.DratClick);
        Messager.Dispatch(MessageCmd.ClickDartCloseGuide);
        Messager.Dispatch(MessageCmd.ClickDart);
    }
}
