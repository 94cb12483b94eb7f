using Quillora.Game.Board.Model;
using Quillora.Game.Modes.Daily;

namespace Quillora.Tests.Support;

/// <summary>The base of tests that play as someone who has just unlocked the daily puzzle and is shown no tip or gift.</summary>
public abstract class DailyJourney : Journey
{
    protected const int StartingCoins = 200;

    protected static DailyDataMgr Daily => DailyDataMgr.Inst;

    protected static DailyData Saved => State.Daily;

    protected static BoxData Butterfly => Daily.StageData.ButterflyBoxData!;

    /// <param name="album">JSON members of the daily record.</param>
    protected void GoHome(string now = "2025-03-05T10:00:00", string album = "", string options = "")
    {
        var player = SavedGame.AtLevel(19).PastTips().PastGift("2100-01-01")
            .With($$""" "Daily": {"Date": "{{now}}"} """).With($$""" "Daily": { {{album}} } """);
        Begin(player, $"--now {now} --set Adverts=NoFill {options}");
        Play("until Home");
    }

    protected void OpenPuzzle() => Play("until Home\ntap Home/Daily\nuntil Daily");

    /// <summary>Solves the puzzle by always swiping a word that the butterfly sits on.</summary>
    protected void ChaseTheButterfly()
    {
        while (!Daily.IsGameEnd)
            Play($"swipe {Daily.GridData.GetDcHighlightWord(Butterfly)}");
    }
}
