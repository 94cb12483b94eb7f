/*
 * Covers the general pages outside play: settings, profile, quit dialog, links and the level
 * generator. Each test starts from the home page that the constructor reaches, and is mostly one
 * script whose expect lines do the checking.
 */
namespace Quillora.Tests.Journeys;

public sealed class GeneralPageJourneys : Journey
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each one gets its own launch.
    /// </summary>
    public GeneralPageJourneys()
    {
        Begin(SavedGame.AtLevel(7));
        Play("until Home\nwait 1");
    }

    /// <summary>
    /// The hyphen and the accented letter are filtered out and the name is cut at ten characters,
    /// giving Young Timo. Avatar[4] counts from zero but is saved as 5, since 0 stands for no
    /// choice. After quit, the wait for Home runs in a new launch, so the values come from the
    /// save.
    /// </summary>
    [Fact]
    public void Music_name_and_avatar_outlast_a_restart() => Play("""
        tap Top/Settings
        until Settings
        tap Settings/MusicToggle
        tap Settings/CloseBtn
        wait 0.5
        open PersonalInfo
        until PersonalInfo
        tap "Confirm"
        wait 0.3
        expect texts "Please choose an avatar."
        tap PersonalInfo/NameTypeCOntent
        type ng-é Timothy
        wait 0.5
        tap PersonalInfo/Avatar[4]
        wait 0.5
        tap "Confirm"
        wait 0.5
        quit
        until Home
        expect state.Settings.IsMusicOn false
        expect state.Common.PlayerName "Young Timo"
        expect state.Common.PlayerAvatarIndex 5
        """);

    /// <summary>
    /// A tap outside must leave the page open; back closes it and drops the picked avatar.
    /// </summary>
    [Fact]
    public void A_profile_closed_without_confirming_changes_nothing() => Play("""
        open PersonalInfo
        until PersonalInfo
        tap PersonalInfo/Avatar[4]
        wait 0.3
        tap 20 20
        wait 0.5
        expect pages "PersonalInfo"
        back
        wait 0.5
        expect-not pages "PersonalInfo"
        expect state.Common.PlayerAvatarIndex 0
        """);

    [Fact]
    public void A_saved_name_is_filtered_only_once_it_is_changed()
    {
        // Written straight to the state, so the name skips the input filter and must be shown
        // whole.
        State.Common.PlayerName = "Mary-Magdalene";
        Play("""
            open PersonalInfo
            until PersonalInfo
            expect texts "Mary-Magdalene"
            tap PersonalInfo/NameTypeCOntent
            """);
        // One deletion leaves Mary-Magdalen. The filter then removes the hyphen and cuts the rest
        // to ten characters: MaryMagdal.
        InputQueue.Key(KeyPress.Backspace);
        Play("""
            frames 1
            expect texts "MaryMagdal"
            """);
    }

    [Fact]
    public void Confirming_the_quit_dialog_saves_and_ends_the_run()
    {
        Play("back\nuntil QuitGame\ntap \"Yes\"\nwait 1");
        Assert.False(Game.IsRunning);

        // Starts the game again; the count of 1 shows that the quit dialog was recorded and saved.
        Play("until Home\nexpect state.Analyze.TotalPopUp 1");
    }

    [Fact]
    public void The_links_open_the_shipped_pages_and_the_stand_ins()
    {
        Play("""
            open UserSurvey
            until UserSurvey
            tap "Sure"
            wait 0.5
            open RateUs
            until RateUs
            tap "Rate"
            until Rating
            back
            wait 0.5
            tap Top/Settings
            until Settings
            tap "Privacy Policy"
            wait 0.3
            tap "Help Center"
            until Support
            """);

        // The survey and the privacy policy go to the shell in tap order. Rating and Support open
        // as pages in the game and must add no address.
        Assert.Equal(["Pages/survey.html", "Pages/pp.html"], Game.Shell.OpenedAddresses);
    }

    /// <summary>
    /// With no word ticked the layout is empty, W:0 H:0. TEA and EAT crossing on a shared letter
    /// fill 3 by 3, and no second layout may be listed.
    /// </summary>
    [Fact]
    public void The_generator_lists_and_draws_the_layouts_of_the_ticked_words() => Play("""
        open LevelGenerator
        tap LevelGenerator/InputLetter
        type TeEA1
        tap "Words"
        wait 0.2
        tap "Layouts"
        wait 0.2
        tap "W:0 H:0"
        wait 0.2
        tap "TEA"
        tap "EAT"
        tap "Layouts"
        wait 0.2
        tap "No."
        wait 0.2
        tap "1"
        wait 0.2
        expect texts "W:3 H:3"
        expect texts "T"
        expect-not texts "2"
        """);
}
