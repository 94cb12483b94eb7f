/*
 * Plays a first start with and without the consent page and checks the pages, the opened addresses
 * and the events sent. With Country=DE the game must stay on PrivacyPolicy through a kill, back, a
 * tap outside, both links and a pause, until OkBtn is tapped. With the default options it runs
 * straight through to Cross.
 */
namespace Quillora.Tests.Journeys;

public sealed class ConsentJourneys : Journey
{
    [Fact]
    public void A_first_start_in_Germany_waits_for_consent_and_never_asks_again()
    {
        Begin(options: "--set Country=DE");
        Play("""
            until PrivacyPolicy
            kill
            until PrivacyPolicy
            back
            tap 20 1000
            wait 1
            tap "Terms of Service"
            wait 1
            tap "Privacy Policy"
            pause
            resume
            wait 10
            expect pages "PrivacyPolicy"
            expect-not pages "Cross"
            """);
        Assert.Equal(["Pages/tos.html", "Pages/pp.html"], ((HeadlessShell)Runtime.Shell).OpenedAddresses);

        Play("""
            tap PrivacyPolicy/OkBtn
            until Cross
            expect-not pages "PrivacyPolicy"
            """);
        Assert.Equal(
            [
                "btn_click/12 btn_name=link_btn source=gdpr_dlg",
                "btn_click/12 btn_name=link_btn source=gdpr_dlg",
                "btn_click/12 btn_name=allow_btn source=gdpr_dlg",
            ],
            SentEvents.Take().Where(sent => sent.StartsWith("btn_click")));

        Play("kill\nuntil Cross");
        // This start must add no dialog event, and it holds only because the three read above are
        // no longer in the list.
        Assert.DoesNotContain(SentEvents.Take(), sent => sent.Contains("gdpr_dlg"));
    }

    [Fact]
    public void A_first_start_elsewhere_goes_straight_on_and_reports_each_step()
    {
        Play("until Cross");

        // The text after "step=" is cut at the first space or slash. An event without a step comes
        // through the split whole and so yields its own first word.
        Assert.Equal(
            [
                "start", "luid", "analyze", "abtest", "adsdk", "adtracker", "push_set", "push", "iap", "scr_show",
                "privacypolicy", "user_record", "game_scr_show",
            ],
            SentEvents.Take().Take(13).Select(sent => sent.Split("step=")[^1].Split(' ', '/')[0]));
    }
}
