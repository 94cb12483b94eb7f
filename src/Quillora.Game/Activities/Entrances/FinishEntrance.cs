namespace Quillora.Game.Activities.Entrances;

/// <summary>An activity's medallion on the finish page, over a bar that shows what the level just won has added.</summary>
public abstract class FinishEntrance : Node
{
    readonly Label _textProgress = Theme.BarCount("TextProgress", 32);

    protected FinishEntrance(string name, Picture face) : base(name)
    {
        Progress = Theme.ProgressBar("Progress", 204, 50, track: Theme.Royal.Darker(0.35f)).Holding(_textProgress).At(0, -96);
        Button = Add(Theme.Medallion("Button", Face = face, 172).Holding(Progress));
        Button.AddListener(OnClickProgressButton);
    }

    protected UIButton Button { get; }
    protected Picture Face { get; }
    protected Slider Progress { get; }

    protected abstract void OnClickProgressButton();

    protected void ShowCount(int count, int target) => _textProgress.Text = $"{count}/{target}";

    /// <summary>Fills the bar after a wait. An entrance that is put away meanwhile does not call back.</summary>
    protected void FillAfter(float delay, float fill, float seconds, Action filled) =>
        Progress.FillTo(fill, seconds).Delay(delay).WithId(this).OnComplete(filled);

    protected override void Disabled() => Tween.KillAll(this);
}
