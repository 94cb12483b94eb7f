/*
 * Checks when the privacy prompt appears and what is remembered about it between runs. The check
 * runs as a coroutine on the stage root, given a country or relying on the geography query, and
 * stays unfinished until Agree is called. Relaunch separates what is stored from what lives only
 * in memory. The last test covers the addresses of the web pages.
 */
using Quillora.Game.Services;
using Quillora.Game.Services.Privacy;

namespace Quillora.Tests.Game.Services;

public sealed class PrivacyTests : StoreRun
{
    const string MustAsk = """{"status":{"code":0},"data":{"needPrivacyAgreement":true}}""";

    [Fact]
    public void A_listed_country_waits_for_consent_once()
    {
        int shown = 0;
        var check = Stage.Root.Run(PrivacyPolicyManager.CheckCustomPolicy("DE", () => shown++));
        // Passing time alone must not end the check; only Agree does, one call to Frames later.
        Pass(10);
        Assert.False(check.IsDone);

        PrivacyPolicyMgr.Agree();
        Frames();
        Assert.Equal((true, 1), (check.IsDone, shown));
        Relaunch();
        Assert.False(IsAsked("DE"));
    }

    [Fact]
    public void A_device_that_was_once_skipped_stays_so()
    {
        // Skipping an unlisted country is stored, so even a listed one is not asked after the
        // restart.
        Assert.False(IsAsked("JP"));
        Relaunch();
        Assert.False(IsAsked("DE"));
    }

    [Fact]
    public void An_old_install_is_never_asked()
    {
        State.Common.InstallVersion = "1.22.9";
        EnvDataMgr.Create();
        Stage.Root.Run(PrivacyPolicyMgr.CheckCustomPolicy());

        Assert.False(PrivacyPolicyManager.HasSkipped);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_United_States_are_asked_only_if_the_answer_comes_in_time(bool inTime)
    {
        Web.Serve("/geo/v4/geography", (_, _) => WebReply.Ok(MustAsk));
        PrivacyPolicyMgr.QueryGeography();
        Frames(inTime ? 1 : 0);
        Assert.Equal(inTime, IsAsked("US"));
        // An answer that arrives after the first check changes nothing, because that check has
        // already settled the matter. With an answer in time the prompt returns, since nobody has
        // agreed.
        Frames();
        Assert.Equal(inTime, IsAsked("US"));
    }

    [Theory]
    [InlineData(null, "error, code: 503, error: Busy")]
    [InlineData("null", "response is null")]
    [InlineData("""{"status":{"code":5}}""", "code error: 5")]
    [InlineData("""{"status":{"code":0}}""", "parse json error: ")]
    [InlineData("<html>", "parse json error: ")]
    public void A_failed_query_is_logged_and_repeated_until_one_succeeds(string? body, string logged)
    {
        var failure = body == null ? WebReply.Failed("Busy", 503) : WebReply.Ok(body);
        // There are two replies for three starts. A third request would find the queue empty and
        // Dequeue would throw, so no query may follow a successful one.
        var replies = new Queue<WebReply>([failure, WebReply.Ok(MustAsk)]);
        Web.Serve("/geo/v4/geography", (_, _) => replies.Dequeue());
        for (int start = 0; start < 3; start++)
        {
            PrivacyPolicyMgr.QueryGeography();
            Frames();
        }

        Assert.StartsWith("[PrivacyPolicyManager] Request geography " + logged, Assert.Single(Errors));
        Assert.True(PrivacyPolicyManager.NeedShowByNetwork);
    }

    [Fact]
    public void Pages_are_the_shipped_ones_unless_a_host_is_set()
    {
        string[] pages = [WebPages.Privacy, WebPages.Terms, WebPages.Survey("id")];
        Assert.All(pages, page => Assert.True(File.Exists(Shipped.Locate(page))));

        Settings.Current.Set("TermsHost", "https://terms.example/");
        Settings.Current.Set("SurveyForm", "https://forms.example/view");
        Assert.Equal("https://terms.example/tos.html", WebPages.Terms);
        // The id is wrapped in braces and 15 hyphens on either side, then escaped: a&b becomes
        // %7Ba%26b%7D.
        Assert.Matches(@"^https://forms\.example/view\?usp=.*-{15}%7Ba%26b%7D-{15}$", WebPages.Survey("a&b"));
    }

    /// <summary>
    /// Reads the result without running a frame in between, so it is true only if the prompt is
    /// shown as soon as the check starts.
    /// </summary>
    static bool IsAsked(string country)
    {
        bool shown = false;
        Stage.Root.Run(PrivacyPolicyManager.CheckCustomPolicy(country, () => shown = true));
        return shown;
    }
}
