namespace Quillora.Game.Activities.Entrances;

/// <summary>The finish page's entrance to a race: it also shows the rank, and refreshes when a race page says so.</summary>
public abstract class FinishRaceEntrance : FinishEntrance
{
    protected const float AniTime = 0.333f, TimeProgress = 0.3f;

    protected FinishRaceEntrance(string name, Sprite icon) : base(name, Theme.Icon("Icon", icon, 120)) =>
        RankingWrapper = Button.Add(new RankBadge().At(0, 92));

    protected RankBadge RankingWrapper { get; }

    protected abstract void UpdateProgress();

    protected override void Enabled() => Messager.Add(MessageCmd.CrossFinishRefresh, UpdateProgress);

    protected override void Disabled()
    {
        base.Disabled();
        Messager.Remove(MessageCmd.CrossFinishRefresh, UpdateProgress);
    }
}
