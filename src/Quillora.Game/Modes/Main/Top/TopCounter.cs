namespace Quillora.Game.Modes.Main.Top;

/// <summary>
/// How many of an activity's items the level has given up so far. It listens only between its entry and its exit.
/// </summary>
public abstract class TopCounter : UIButton
{
    readonly Label _progress;
    readonly Message _arrival;

    /// <param name="arrival">Sent when an item from the board lands on the icon.</param>
    protected TopCounter(string name, Node icon, Message arrival) : base(name)
    {
        _arrival = arrival;
        this.Sized(260, Theme.ControlSize).Scaled(0).Holding(
            Theme.GlassPanel("Panel").Sized(214, 70).At(18, 0),
            _progress = Theme.Title("Progress", 46).Sized(130, 60).At(42, 0),
            Icon = icon.Sized(Theme.ControlSize).At(-78, 0));
    }

    public Node Icon { get; }

    protected abstract (int Found, int Most) Count { get; }

    public virtual void Enter()
    {
        UpdateProgress();
        this.AddListener(OnClickButton);
        Messager.Add(_arrival, UpdateProgress);
        this.ScaleTo(1, TopUI.AnimTime);
    }

    public void Exit()
    {
        this.RemoveAllListeners();
        Messager.Remove(_arrival, UpdateProgress);
        this.ScaleTo(0, TopUI.AnimTime);
    }

    protected abstract void OpenActivity();

    void UpdateProgress() => _progress.Text = $"{Count.Found}/{Count.Most}";

    void OnClickButton()
    {
        if (!CrossDataMgr.Inst.IsGameEnd)
            OpenActivity();
    }
}
