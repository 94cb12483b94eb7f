/*
 * Drives the dictionary's word request against a loopback server and checks when it is sent, what
 * is kept and what happens on failure. The constructor launches the app with that server as its
 * host and serves a good reply; a test may then change the reply with Serve or relaunch with
 * Start. Request sends the same two words each time and runs frames until the callback answers, so
 * only the level, the mode and the reply vary.
 */
using System.Text;
using Quillora.Game.Board.Dictionary;

namespace Quillora.Tests.Game.Board;

/// <summary>The dictionary's requests, over real HTTP.</summary>
public sealed class WordRequestTests : StoreRun
{
    const string Found = """{"status":{"code":0,"msg":"ok"},"data":{"list":[{"word":"god","defines":["One.","Two."]}]}}""";

    readonly LoopbackServer _server = new("/dict/v1/");

    public WordRequestTests()
    {
        Start();
        Serve(Found);
    }

    static GameDictionaryDataMgr Data => GameDictionaryDataMgr.Inst;

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The second request succeeds without reaching the server. DOG is missing from the reply, and
    /// that alone does not cause another request; a new level label does. The reply says god in
    /// lower case, yet GOD finds it.
    /// </summary>
    [Fact]
    public void A_level_is_asked_for_once()
    {
        Assert.True(Request());
        Assert.True(Request());
        Assert.Equal(["""application/json {"word_list":["GOD","DOG"]}"""], _server.Posted);
        Assert.Equal(["One.", "Two."], Data.FindDefinesFromWord("GOD"));
        Assert.Null(Data.FindDefinesFromWord("DOG"));

        GameDictionaryHandler.SetCurLevel(Scr.Cross, "3_5");
        Assert.True(Request());
        Assert.Equal(2, _server.Posted.Count);
    }

    /// <summary>
    /// Null stands for a word file the server does not have. After each failure IsRequesting must
    /// be false again, or the next request could not go out.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{"status":{"code":1}}""")]
    [InlineData("""{"data":{"list":[]}}""")]
    [InlineData("<html>")]
    [InlineData("")]
    public void A_failure_is_told_and_the_next_opening_asks_again(string? reply)
    {
        Serve(reply);
        Assert.False(Request());
        Assert.False(Data.IsRequesting);
        Serve(Found);
        Assert.True(Request());
    }

    [Fact]
    public void Offline_nothing_is_sent()
    {
        Start("Online=false");
        Assert.False(Request());
        Assert.Empty(_server.Asked);
    }

    /// <summary>
    /// Both modes carry the label 3_4. The first reply arrives after the switch to Daily but
    /// belongs to Cross, so Daily finds nothing and asks for itself. Back in Cross the kept reply
    /// serves, which leaves two requests in all.
    /// </summary>
    [Fact]
    public void Each_mode_keeps_its_own_reply_though_their_labels_are_alike_and_it_comes_late()
    {
        Assert.True(Request(meanwhile: () => CommonHandler.DoSetCurrentScr(Scr.Daily)));
        Assert.Null(Data.FindDefinesFromWord("GOD"));

        Serve(Found.Replace("god", "dog"));
        Assert.True(Request());
        Assert.NotNull(Data.FindDefinesFromWord("DOG"));

        CommonHandler.DoSetCurrentScr(Scr.Cross);
        Assert.True(Request());
        Assert.NotNull(Data.FindDefinesFromWord("GOD"));
        Assert.Equal(2, _server.Asked.Count);
    }

    /// <summary>
    /// The extra settings follow the host. Both modes get the same label, and Cross is the current
    /// one when a test begins.
    /// </summary>
    void Start(params string[] settings)
    {
        Relaunch(change: options => options with
        {
            Settings = Settings.Load(Repository.ContentFolder, DataFolder, [$"DictionaryHost={_server.Host}/", .. settings]),
        });
        GameDictionaryDataMgr.Create();
        GameDictionaryHandler.SetCurLevel(Scr.Cross, "3_4");
        GameDictionaryHandler.SetCurLevel(Scr.Daily, "3_4");
        CommonHandler.DoSetCurrentScr(Scr.Cross);
    }

    void Serve(string? reply)
    {
        _server.Files.Clear();
        if (reply != null)
            _server.Files["word"] = Encoding.UTF8.GetBytes(reply);
    }

    // The request's own time limit ends the wait.
    bool Request(Action? meanwhile = null)
    {
        // Null means no answer yet, which keeps a reported failure apart from waiting.
        bool? result = null;
        GameDictionaryHandler.RequestWordData(["GOD", "DOG"], succeeded => result = succeeded);
        meanwhile?.Invoke();
        for (; result == null; Thread.Sleep(1))
            Frames();
        return result.Value;
    }
}
