/*
 * Checks the quiz between levels and the longer reward quiz: retries, timing, adverts, leaving
 * midway and payment. Won measures the coins gained since the start, and QuizIndex shows how many
 * answers were taken. Tap and Answer ask the quiz manager which option is right, so the scripts do
 * not depend on the question drawn. Since Tap reads the current question while the script text is
 * built, it must be called only once that question is up.
 */
using Quillora.Game.Activities.Quiz;

namespace Quillora.Tests.Journeys;

public sealed class QuizJourneys : TuesdayJourney
{
    const int QuizLevel = 14, StartingCoins = 200;

    static int Won => State.Currency.CoinNum - StartingCoins;

    [Fact]
    public void A_wrong_answer_can_be_retried_and_the_prize_is_paid_once()
    {
        BeginAt(QuizLevel - 1);
        Play("tap Home/Play\nuntil Cross\nsolve\nuntil CrossFinish\ntap CrossFinish/LevelNewGame\nuntil Quiz");
        // Taken after the level is won, so that only the quiz's own prize is measured.
        int before = Won;
        Play($"{Tap(right: false)}\nuntil QuizWrongReward\ntap QuizWrongReward/Retry\nwait 2");
        // A separate Play, because the retry brings a new question and the option has to be looked
        // up after it.
        Play($"{Tap(right: true)}\nuntil QuizRightReward");
        Play("tap QuizRightReward/Claim\nwait 0.2\ntap QuizRightReward/Claim\nback\nuntil Cross\nwait 1");

        // Two answers were taken, hence index 2, and pressing Claim twice and then back still pays
        // 20 once.
        Assert.Equal((20, 2), (Won - before, State.Quiz.QuizIndex));
        AssertOpen(UIType.Quiz, false);
        Play("back\nuntil Home\ntap Home/Play\nuntil Cross");
    }

    [Fact]
    public void Backing_out_keeps_the_question_and_stops_its_time_and_passing_pays_nothing()
    {
        BeginAt(QuizLevel);
        // The long waits lie before the quiz and after leaving it. Only about one second here and
        // two in the next script are spent on the page, so Time must end between 3 and 4.
        Play("pause\nresume\nwait 20\ntap Home/Play\nuntil Quiz\ntap 20 1000\nwait 1\nback\nuntil Home\nwait 20");
        Play("tap Home/Play\nuntil Quiz\nwait 2");
        Assert.Equal(0, State.Quiz.QuizIndex);

        Play($"{Tap(right: false)}\nuntil QuizWrongReward");
        Assert.InRange(State.Quiz.Time, 3, 4);
        Play("tap QuizWrongReward/Pass\nuntil Cross");
        Assert.Equal(0, Won);
    }

    [Fact]
    public void While_the_verdict_waits_for_an_advert_neither_another_answer_nor_back_is_taken()
    {
        BeginAt(QuizLevel, "--set Experiments.IsAdRemove=0 --set Experiments.ad_close_test=2");
        Play("wait 200\ntap Home/Play\nuntil Quiz");
        // Built before the first tap, since answering moves on to another question and the lookup
        // would then be about that one.
        string second = Tap(right: true);
        Play($"{Tap(right: false)}\nwait 0.15\n{second}\nwait 0.15\nback");
        Play("until Advert\nwait 3\nback\nuntil QuizWrongReward\nwait 3");

        Assert.Equal((0, 1), (Won, State.Quiz.QuizIndex));
        AssertOpen(UIType.Quiz);
        AssertOpen(UIType.Home, false);
    }

    // With the close test on, an advert that fails leaves the answered quiz standing for 20 s.
    [Fact]
    public void A_shop_opened_while_the_game_waits_leaves_when_the_game_goes_on()
    {
        BeginAt(18, "--set Adverts=Error --set Experiments.ad_close_test=2 --set Experiments.IsAdRemove=0");
        // Noah answers the quiz and the shop is opened during the 20 s wait. When that runs out,
        // the level must open with the shop gone.
        Play("tap Home/Play\nuntil Quiz\nwait 1\ntap \"Noah\"\nwait 5\ntap Top/Shop\nuntil Shop\nwait 20\nback\nwait 3");

        AssertOpen(UIType.Cross);
        AssertOpen(UIType.Shop, isOpen: false);
    }

    [Fact]
    public void The_reward_quiz_resumes_where_it_was_left_and_a_video_triples_its_purse()
    {
        BeginRewardQuiz();
        // Two right answers are worth 5 coins, which wait in the purse and are not yet on the
        // account.
        Answer("RR");
        Play("wait 3\nback\nuntil Home\ntap Home/Play\nuntil RewardQuiz");
        Assert.Equal((0, 5), (Won, State.Quiz.RewardCoinCount));
        AssertOpen(UIType.RewardQuizGuide, false);

        Answer("RRR");
        Play("until RewardQuizReward\nwait 3\nexpect texts \"x14\"\nback\ntap 20 1000\nwait 1");
        // The 14 coins are paid when the dialog opens. The video then adds 28, for 42 in all and
        // 200 + 42 = 242 on screen.
        Assert.Equal(14, Won);
        Play("tap RewardQuizReward/Get\nuntil Advert\nwait 3\ntap Advert/Close\nwait 2\nexpect texts \"x42\"");
        Play("tap RewardQuizReward/Claim\nwait 3\nexpect texts \"242\"\ntap CrossFinish/LevelNewGame\nuntil Cross");

        Assert.Equal((42, 0), (Won, State.Quiz.RewardLevelFinishCount));
        Assert.True(State.Cross.ShouldAddOne);
    }

    /// <summary>
    /// The first row quits just after the last answer, before the dialog, and must still find its
    /// 10 coins paid after the restart. With no right answer there is nothing to pay and no dialog.
    /// </summary>
    [Theory]
    [InlineData("RRWRR", "wait 0.3\nquit\nuntil Home", 10)]
    [InlineData("WWWWW", "until CrossFinish\nwait 3", 0)]
    public void A_run_that_never_reaches_its_dialog_is_paid_and_cleared(string answers, string ending, int purse)
    {
        BeginRewardQuiz();
        Answer(answers);
        Play(ending);

        Assert.Equal((purse, 0, 0), (Won, State.Quiz.RewardCoinCount, State.Quiz.RewardLevelFinishCount));
        AssertOpen(UIType.RewardQuizReward, false);
    }

    /// <summary>
    /// Finds the first option that is right, or the first that is wrong. Options are checked from 0
    /// but named from 1, so index 2 gives QuizAnswerOption3.
    /// </summary>
    static string Tap(bool right, string page = "Quiz") =>
        $"tap {page}/QuizAnswerOption{Enumerable.Range(0, 4).First(index => QuizDataMgr.Inst.CheckIsAnswer(index) == right) + 1}";

    void BeginRewardQuiz()
    {
        BeginAt(QuizLevel, rewardQuiz: true);
        Play("tap Home/Play\nuntil RewardQuizGuide\ntap RewardQuizGuide/Claim");
    }

    /// <summary>
    /// R answers right, and any other letter wrong.
    /// </summary>
    void Answer(string answers)
    {
        foreach (char answer in answers)
        {
            // The pause lets the verdict pass and the next question come up. The tap needs its own
            // Play, or it would be worked out from the question before.
            Play("wait 3.3");
            Play(Tap(answer == 'R', "RewardQuiz"));
        }
    }
}
