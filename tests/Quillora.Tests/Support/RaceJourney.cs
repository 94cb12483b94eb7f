namespace Quillora.Tests.Support;

/// <summary>The base of journeys of a player who has unlocked the races, and whom nothing else interrupts.</summary>
public abstract class RaceJourney : Journey
{
    protected static int Coins => State.Currency.CoinNum;

    /// <param name="race">The race's part of the saved state.</param>
    protected void BeginOn(string date, string race = "", string options = "") => Begin(
        SavedGame.AtLevel(56).PastTips().PastActivityGuides().PastGift(date).With(race),
        $"--now {date}T10:00:00 --set Adverts=NoFill {options}");

    /// <summary>From the home page to the level's last word.</summary>
    protected void WinALevel()
    {
        Play("until Home");
        (State.Quiz.LastEnterQuizLevel, State.Clearance.DayClearLevel) = (State.Cross.LevelIndex, 0);
        Play("tap Home/Play\nuntil Cross\nwait 2\nsolve");
    }

    /// <summary>Sets the clock to a day on which the daily gift has been turned down already.</summary>
    protected void SkipTo(string date)
    {
        Play($"clock {date}T10:00:00");
        State.DailyReward.OpenRewardTime = Clock.Now;
    }
}
