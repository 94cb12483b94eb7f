/*
 * Drives a seeded Player through a Trial in sittings: a curious spell, then steadier play up to a
 * level target, then a quit or pause and a jump of the clock. Each step goes through Trial.Do, so
 * it is recorded and watched, and a PlayException leaves Run with the script that replays it.
 */
namespace Quillora.Driver.Trials;

/// <summary>Plays from an empty data folder, a sitting or two a day, until a number of levels is won or none is left.</summary>
public static class Soak
{
    const int MostStepsWithoutAWin = 1500, LookAroundSteps = 25;

    /// <returns>One line of figures.</returns>
    public static string Run(int levels, int seed)
    {
        using var trial = new Trial(["--seed", $"{seed}"], state: null);
        var dice = new Dice(seed);
        var player = new Player(trial, dice);
        var began = trial.Game.Time.Now;
        int steps = 0, sittings = 0;
        bool Reached() => GameMgr.HasInit && (Trial.LevelIndex >= levels || Trial.AllLevelsFinished);

        void PlayUntil(Func<bool> goal)
        {
            // The goal is tested before each step, so a goal already met costs none. The stall
            // count starts afresh with each call and each win; step 1501 without a win throws.
            for (int level = Trial.LevelIndex, stalled = 0; !goal(); steps++)
            {
                player.Step();
                if (GameMgr.HasInit && Trial.LevelIndex > level)
                    (level, stalled) = (Trial.LevelIndex, 0);
                else if (++stalled > MostStepsWithoutAWin)
                    throw new PlayException($"no input makes progress at level index {level}, on " +
                        string.Join(", ", Sight.Pages().Select(page => page.Name)));
            }
        }

        trial.Run(() =>
        {
            for (trial.Do("wait 3"); !Reached(); sittings++)
            {
                // Both are absolute marks: at 100 steps, looking around lasts until step 125.
                int lookedAround = steps + LookAroundSteps, lastLevel = Trial.LevelIndex + dice.Range(4, 24);
                if (Player.Buttons().Find(button => button == Sight.Find("Home/Daily")) is { } daily)
                    trial.Do("tap", Sight.CentreOf(daily));
                player.Curiosity = 0.7f;
                PlayUntil(() => (steps >= lookedAround && GameMgr.HasInit) || Reached());
                player.Curiosity = 0.1f;
                PlayUntil(() => (GameMgr.HasInit && Trial.LevelIndex >= lastLevel) || Reached());
                // Leaving here skips the increment of sittings, which is why the report adds one.
                if (Reached())
                    break;

                // On "quit", Trial takes the level reached as saved, so a restart that comes back
                // lower fails.
                trial.Do(dice.Chance(0.8f) ? "quit" : "pause");
                trial.Do($"clock {trial.Game.Time.Now.AddHours(dice.Range(2, 26)):s}");
                trial.Do("resume");
                trial.Do("wait 3");
            }
            if (Trial.AllLevelsFinished)
                PlayUntil(() => GameMgr.HasInit
                    && (Sight.FindText(LocaleMgr.Translate("38")) ?? Sight.FindText(LocaleMgr.Translate("49"))) != null);
        });

        var state = StoreRoot.Inst;
        // "0 faults" can be fixed text, since a PlayException would have left before this line.
        return $"soak: {Trial.LevelIndex} levels{(Trial.AllLevelsFinished ? " (all finished)" : "")}, " +
            $"{(trial.Game.Time.Now - began).Days} days, {sittings + 1} sittings, {steps} steps, " +
            $"{trial.Game.Time.Seconds / 3600:0.0} hours of play, {state.Analyze.TotalQuizFinished} quizzes, " +
            $"{state.Daily.CollectImages.Count} album pictures, {trial.PagesSeen.Count} pages and views, " +
            $"{state.Currency.CoinNum} coins, 0 faults";
    }
}
