namespace Quillora.Game.Activities.Races;

/// <summary>A dialog that invites to a race, with the time left beneath its picture.</summary>
public abstract class RaceStartUI : RaceDialogUI
{
    public readonly RaceCountdown TimeCountDown;

    protected RaceStartUI() => TimeCountDown = Window.Add(new RaceCountdown("TimeCountDown").At(0, -8));
}
