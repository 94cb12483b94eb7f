/*
 * Plays rounds of random input, each in a new trial with a beginning of its own, and checks after
 * each round that the game can still be played. Run splits the steps into rounds and gathers the
 * pages seen; Round alternates Act with random pauses and ends in FindAWayOn. One Dice runs
 * through the beginnings and the rounds, so each round depends on the rolls before it. A fault
 * comes out as an exception, which ends the whole run.
 */
namespace Quillora.Driver.Trials;

/// <summary>
/// Throws input at the game with no regard for what it is doing, in short rounds that each begin somewhere else.
/// </summary>
public sealed class Monkey(Trial trial, Dice dice)
{
    const int StepsPerRound = 300, MostStepsToGoOn = 400;

    readonly Player _player = new(trial, dice) { Curiosity = 0.1f };

    /// <returns>One line of figures.</returns>
    public static string Run(int steps, int seed)
    {
        var dice = new Dice(seed);
        var seen = new HashSet<string>();
        int rounds = 0;
        // The last round takes what is left: 700 steps make rounds of 300, 300 and 100.
        for (int left = steps; left > 0; left -= StepsPerRound, rounds++)
        {
            // Drawn before the trial exists, because the first Draw runs a game of its own and the
            // game keeps its state in statics.
            var (options, state) = Beginnings.Draw(dice);
            using var trial = new Trial(options, state);
            trial.Run(() => new Monkey(trial, dice).Round(Math.Min(left, StepsPerRound)));
            seen.UnionWith(trial.PagesSeen);
        }
        // Reached only when no round threw, which is why the count of faults can be fixed text.
        return $"monkey: {steps} steps in {rounds} rounds, {seen.Count} pages and views, 0 faults";
    }

    void Round(int steps)
    {
        trial.Do("wait 2");
        for (int step = 0; step < steps; step++)
        {
            Act();
            // A pick of 0 adds no frames, so the next act follows at once.
            trial.Do($"frames {dice.Pick([0, 1, 3, 7, 12, 20, 30, 45, 70, 150])}");
        }
        FindAWayOn();
    }

    void Act()
    {
        // A roll whose guard fails falls to the next case that fits. With no answers, a roll of 10
        // taps a button, and with no buttons either it becomes a step of the player.
        switch (dice.Range(0, 100))
        {
            // The list of answers is taken once, but TakeWhile looks again before each word and
            // stops when the board has none left to give.
            case < 30 when Player.Answers() is { Count: > 0 } answers:
                // Several at once, or a round would seldom see a level end.
                foreach (string word in answers.Take(dice.Range(1, 9)).TakeWhile(_ => Player.Answers().Count > 0))
                    _player.Trace(word);
                break;
            case < 62 when Player.Buttons() is { Count: > 0 } buttons:
                trial.Do("tap", Sight.CentreOf(dice.Pick(buttons)));
                break;
            case < 72:
                _player.Step();
                break;
            case < 80:
                trial.Do("tap", Anywhere());
                break;
            case < 86:
                trial.Do("drag", Anywhere(), Anywhere());
                break;
            case < 93:
                trial.Do("back");
                break;
            case < 96:
                trial.Do("pause");
                trial.Do($"frames {dice.Range(0, 30)}");
                trial.Do("resume");
                break;
            case < 98:
                // Jumps from an hour to over a month ahead, and also back, by as much as 37.5
                // days.
                trial.Do($"clock {trial.Game.Time.Now.AddHours(dice.Pick([1, 5, 24, 50, 170, 800, -3, -30, -900])):s}");
                break;
            default:
                trial.Do(dice.Chance(0.6f) ? "kill" : "quit");
                trial.Do($"wait {dice.Range(0, 4)}");
                break;
        }
    }

    Vector2 Anywhere() => Canvas.Size * new Vector2(dice.Fraction(), dice.Fraction());

    // Whatever was done to it, a patient player must be able to win another level without starting the game again.
    void FindAWayOn()
    {
        while (!trial.Game.IsRunning || !GameMgr.HasInit)
            trial.Do("wait 1");
        // Read only once the game has initialised, since progress is measured against it.
        int level = Trial.LevelIndex;
        // With all levels finished the index cannot be relied on to rise, so a button showing
        // within Home counts as a way on.
        bool Through() => GameMgr.HasInit
            && (Trial.LevelIndex > level
                || (Trial.AllLevelsFinished && Player.Buttons().Exists(button => button.IsWithin(Sight.Find("Home")))));

        for (int step = 0; !Through(); step++)
        {
            // Through is asked first, so the player gets the full 400 steps and success on the
            // last of them still counts.
            if (step == MostStepsToGoOn)
                throw new PlayException($"there is no way on from {string.Join(", ", Sight.Pages().Select(page => page.Name))}");
            _player.Step();
        }
    }
}
