/*
 * Feeds the quiz data manager hand-written question files and checks what it keeps. Load restarts
 * the run on the test's data folder, writes the file if there is one, and initialises the data.
 * The tests then read the question count, the answers and the position through the shared
 * instance.
 */
using Quillora.Game.Activities.Quiz;

namespace Quillora.Tests.Game.Activities;

public sealed class QuizDataTests : ServiceRun
{
    /// <summary>
    /// "Eve" stands at positions 1 and 3, and "eve" differs only in case, so this one question
    /// tests both exact comparison and repeated answers.
    /// </summary>
    const string Sound = """{"quizTitle":"Who?","quizAnswer":["eve","Eve","Ruth","Eve"],"rightAnswer":"Eve"}""";
    const string Short = """{"quizTitle":"Which?","quizAnswer":["a","b","c"],"rightAnswer":"a"}""";

    static QuizDataMgr Data => QuizDataMgr.Inst;

    [Theory]
    [InlineData(null, 0)]
    [InlineData("{ not json", 0)]
    [InlineData("null", 0)]
    [InlineData("{}", 0)]
    [InlineData($$"""{"quizLevels":[{{Short}},null,{},{"quizAnswer":["a","b","c",null]}]}""", 0)]
    [InlineData($$"""{"quizLevels":[{{Short}},{{Sound}}]}""", 1)]
    public void Questions_that_cannot_be_asked_are_dropped_and_without_any_no_quiz_is_offered(string? file, int count)
    {
        Load(file);
        (State.Cross.LevelIndex, State.Cross.VerseLevel) = (2, 2);
        QuizMgr.Create();

        Assert.Equal((count, count > 0), (Data.QuestionCount, QuizMgr.Inst.CanStartQuiz()));
        // The bad files are expected to cause trouble, so whatever errors were collected are
        // discarded before the test ends.
        Errors.Clear();
    }

    [Fact]
    public void Options_are_compared_exactly_and_the_position_wraps()
    {
        Load($$"""{"quizLevels":[{{Sound}},{{Sound}}]}""");
        // 350 lies far beyond the two questions and must read as position 0. Option 4 is one past
        // the last, and is a wrong answer and not an exception.
        State.Quiz.QuizIndex = 350;
        Assert.Equal([false, true, false, true, false], Enumerable.Range(0, 5).Select(Data.CheckIsAnswer));
        Assert.Equal(0, Data.QuizIndex);

        Data.MoveQuizIndex();
        Assert.Equal(1, Data.QuizIndex);
        Data.MoveQuizIndex();
        Assert.Equal(0, Data.QuizIndex);
    }

    void Load(string? json)
    {
        Restart(options => options with { ContentFolder = DataFolder });
        StoreMgr.Create();
        // A null leaves the file unwritten, which tests the start without one.
        if (json != null)
        {
            string file = Shipped.Locate("Config/Game/Quiz" + Shipped.DataExtension);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, FileUtils.Decrypt(json));
        }
        Data.InitQuizConfigData();
    }
}
