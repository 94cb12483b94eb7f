/*
 * Plays the word board through scripts and raw pointer input, then checks the saved State and what
 * the page shows. Enter starts a prepared save at a level whose answers are known, and BoardHand
 * turns a word into the tile positions to swipe. Queued pointer events wait for the next frame,
 * which lets a test put a whole swipe into one.
 */
using Quillora.Driver.Playing;
using Quillora.Game.Activities.Quiz;
using Quillora.Game.Board.Views;
using Quillora.Game.Modes.Main;

namespace Quillora.Tests.Journeys;

public sealed class BoardJourneys : Journey
{
    // Level 7: RSAT spells ART, RAT, SAT and STAR, and ARTS is extra.
    static readonly SavedGame Player = SavedGame.AtLevel(6).WithCoins(1000).PastQuiz().PastTips();

    /// <summary>
    /// No quiz is expected on this path, which is why Player has PastQuiz.
    /// </summary>
    const string EnterLevel = "until Home\ntap Home/Play\nuntil Cross";

    static BoardPage Board => BoardHand.Page!;

    [Fact]
    public void A_newcomer_plays_through_the_tutorial_and_the_first_verse_into_the_second_chapter()
    {
        // DOG is swiped before its turn and back is pressed during the guide; both answers must
        // still be open afterwards.
        Play("""
            until NewbieGuide
            swipe DOG
            back
            expect board.answers ["GOD","DOG"]
            swipe GOD
            until NewbieGuide
            swipe DOG
            until CrossFinish
            tap CrossFinish/LevelNewGame
            until HintGuide
            tap "Got it"
            solve
            until CrossFinish
            tap CrossFinish/LevelNewGame
            until Quiz
            wait 2
            """);
        Play($"""
            tap Quiz/QuizAnswerOption{Enumerable.Range(0, QuizDefine.OptionCount).First(QuizDataMgr.Inst.CheckIsAnswer) + 1}
            until QuizRightReward
            wait 3
            back
            solve
            until CrossFinish
            tap CrossFinish/LevelNewGame
            solve
            until CrossFinish
            """);
        Assert.NotNull(Sight.FindText(ConfigMgr.Inst.GetVerseContentForSection(0)));
        // Four levels have been finished by now, so the second chapter opens at Level 5.
        Play("""
            tap CrossFinish/ChapterNewGame
            until Cross
            expect texts "Level 5"
            expect state.Cross.VerseSection 1
            swipe EAT
            expect state.Cross.AnswerProgress ["EAT"]
            """);
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_level_restores_it()
    {
        Enter();
        Play("swipe STAR\nswipe ARTS");
        string? board = BoardHand.Describe()?.ToJsonString();

        Play($"quit\n{EnterLevel}");
        Assert.Equal(board, BoardHand.Describe()?.ToJsonString());
        // These are the four cells of STAR; ARTS is extra and turns none. Swiping ARTS again must
        // not count it twice.
        Assert.Equal(4, Board.Ui.Gird.BoxViews.Values.Count(cell => cell.IsVisible()));
        Play("swipe ARTS\nexpect state.Cross.ExtraCollectCount 1\nsolve\nuntil CrossFinish\nexpect state.Cross.LevelIndex 7");
    }

    [Fact]
    public void Going_home_keeps_the_board_and_stops_its_clock()
    {
        Enter();
        Play($"swipe STAR\nback\nwait 100\n{EnterLevel}\nexpect-not board.answers \"STAR\"\nswipe ART\nback");
        // STAR before the break and ART after it still form a combo, while the 100 seconds at home
        // are left out of Time.
        Assert.Equal(1, State.Cross.ComboIndex);
        Assert.InRange(State.Cross.Time, 4, 10);
    }

    [Fact]
    public void A_swipe_within_one_frame_catches_a_tile_that_the_mouse_jumps_across()
    {
        Enter();
        var path = BoardHand.PathOf(Board, "SAT");
        InputQueue.Press(path[0]);
        InputQueue.Move(path[1]);
        // The release lies as far beyond T as T lies from A, so no pointer position falls on T
        // itself: it has to be caught from the line between two positions.
        InputQueue.Release(path[1] + 2 * (path[2] - path[1]));
        Play("frames 1\nexpect state.Cross.AnswerProgress [\"SAT\"]");
    }

    [Fact]
    public void A_drag_that_begins_beside_the_tiles_selects_nothing()
    {
        Enter();
        new Hand(Game).Trace([Board.Ui.Panel.ScreenPosition, .. BoardHand.PathOf(Board, "SAT")]);
        Assert.Equal((0, 0), (State.Cross.AnswerProgress.Count, State.Cross.WrongCount));
    }

    /// <summary>
    /// TS is no answer, so a verdict would raise WrongCount. The pointer is released after the
    /// interruption, when the swipe must already be gone.
    /// </summary>
    [Theory]
    [InlineData("pause\nresume", "")]
    [InlineData("back", EnterLevel)]
    public void A_swipe_that_is_cut_off_is_forgotten_without_a_verdict(string interruption, string wayBack)
    {
        Enter();
        var path = BoardHand.PathOf(Board, "TS");
        InputQueue.Press(path[0]);
        InputQueue.Move(path[1]);
        Play($"frames 1\nexpect texts \"TS\"\n{interruption}");
        InputQueue.Release(path[1]);
        Play($"frames 1\n{wayBack}\nexpect-not texts \"TS\"");

        Assert.DoesNotContain(Board.Ui.Panel.Wheel.LetterViews.Values, tile => tile.IsSelected);
        Play("swipe ART\nexpect state.Cross.AnswerProgress [\"ART\"]\nexpect state.Cross.WrongCount 0");
    }

    [Fact]
    public void An_answers_cells_turn_over_as_its_letters_land_and_hold_the_back_key()
    {
        Enter();
        new Hand(Game).Trace(BoardHand.PathOf(Board, "STAR"));
        // Select runs lazily as Assert.Equal draws the items, so the counts are taken in turn at
        // 0.85, 0.95 and 1.05 seconds. The last line presses back first, and the cells must go on
        // turning.
        Assert.Equal([0, 2, 4], ((string[])["wait 0.85", "wait 0.1", "back\nwait 0.1"]).Select(line =>
        {
            Play(line);
            return Board.Ui.Gird.BoxViews.Values.Count(cell => cell.IsVisible());
        }));
    }

    [Fact]
    public void The_chest_opens_only_for_a_video_watched_to_its_end()
    {
        Enter();
        Play("""
            swipe TS
            swipe TS
            swipe TS
            swipe TS
            tap Cross/Chest
            until Advert
            back
            wait 1
            expect state.Cross.PropsFindWord []
            tap Cross/Chest
            until Advert
            wait 3.5
            back
            wait 1
            expect state.Currency.CoinNum 1000
            """);
        // The advert left early gave nothing but kept the chest for another try. The one watched
        // to its end gives a hint: one word in PropsFindWord with one visible cell, and no change
        // in coins.
        Assert.Equal(
            Assert.Single(State.Cross.PropsFindWord), Board.Ui.Gird.BoxViews.Single(cell => cell.Value.IsVisible()).Key.Key);
        Assert.Null(Sight.Find("Cross/Chest"));
    }

    [Fact]
    public void Every_shuffle_moves_tiles_and_the_wheel_still_spells()
    {
        Enter();
        for (int i = 0; i < 30; i++)
        {
            var before = BoardHand.PathOf(Board, "RSAT");
            Play("tap Props/PropsShuffle\nwait 0.5");
            Assert.NotEqual(before, BoardHand.PathOf(Board, "RSAT"));
        }
        // Solving without a wrong word shows that the tiles still respond where the shuffles have
        // put them.
        Play("solve\nexpect state.Cross.LevelIndex 7\nexpect state.Cross.WrongCount 0");
    }

    /// <summary>
    /// A tile caught on the way would make the swiped word three letters long. Each pair is dragged
    /// in one direction, which makes 3 drags for GOD and 28 for the 8 tiles of SHEPHERD.
    /// </summary>
    [Theory]
    [InlineData("GOD")]
    [InlineData("SHEPHERD")]
    public void A_straight_drag_between_any_two_tiles_catches_no_third(string letters)
    {
        Enter();
        var panel = CrossDataMgr.Inst.PanelData;
        panel.SetLetters(letters);
        Board.Ui.Panel.Wheel.GenerateLetter(panel.Letters, Theme.Royal);
        List<string> swiped = [];
        Messager.Add(MessageCmd.SelectFinishView, (word, _, _) => swiped.Add(word));

        var tiles = BoardHand.PathOf(Board, letters);
        for (int from = 0; from < tiles.Length; from++)
        {
            for (int to = from + 1; to < tiles.Length; to++)
            {
                new Hand(Game).Trace(tiles[from], tiles[to]);
                Assert.Equal($"{letters[from]}{letters[to]}", swiped[^1]);
            }
        }
    }

    void Enter()
    {
        Begin(Player);
        Play(EnterLevel);
    }
}
