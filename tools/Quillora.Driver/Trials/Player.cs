using System.Text.RegularExpressions;

namespace Quillora.Driver.Trials;

/// <summary>
/// Plays as a person would who knows the answers but not the game: it sees what is on screen, mostly presses on,
/// and now and then tries whatever else can be pressed.
/// </summary>
public sealed partial class Player(Trial trial, Dice dice)
{
    /// <summary>From 0, which only presses on, to 1, which likes every button the same.</summary>
    public float Curiosity { get; set; } = 0.1f;

    /// <summary>The buttons that a tap would reach.</summary>
    public static List<Button> Buttons() =>
        [.. Stage.VisibleNodes().OfType<Button>()
            .Where(button => button.Interactable && Pointer.HitAt(Sight.CentreOf(button))?.IsWithin(button) == true)];

    /// <summary>The words still to find, if the wheel would take a swipe.</summary>
    public static List<string> Answers() => BoardHand.Page is { } page && Pointer.Enabled && Stage.Modal == null
        ? [.. BoardHand.OpenWords(page).Where(word => page.Ui.Panel.CanPress(BoardHand.PathOf(page, word)[0]))]
        : [];

    public void Step()
    {
        if (!trial.Game.IsRunning || !GameMgr.HasInit || (!Pointer.Enabled && Stage.Modal == null))
            trial.Do("wait 0.5");
        else if (Answers() is [_, ..] answers && !dice.Chance(Curiosity / 4))
            Spell(dice.Pick(answers));
        else
            Press();
    }

    public void Trace(string word) => trial.Do("trace", BoardHand.PathOf(BoardHand.Page!, word));

    void Spell(string answer)
    {
        string[] extras = [.. BoardHand.Page!.Mgr.Data.Extras.Select(extra => extra.Word)];
        if (dice.Chance(Curiosity))
            Trace(extras.Length > 0 && dice.Chance(0.6f) ? dice.Pick(extras) : string.Concat(answer.Reverse()));
        else
            Trace(answer);
        trial.Do("wait 1.2");
    }

    void Press()
    {
        if (Stage.Modal?.Name == "Advert" && dice.Chance(0.8f))
            trial.Do("wait 3.2");

        var buttons = Buttons();
        float idle = buttons.Exists(button => Appeal(button) == 1) ? 0.05f : 1;
        float draw = dice.Fraction() * (buttons.Sum(Appeal) + idle);
        if (buttons.Find(button => (draw -= Appeal(button)) < 0) is { } chosen)
            trial.Do("tap", Sight.CentreOf(chosen));
        else if (dice.Chance(0.25f))
            trial.Do("back");
        else if (dice.Chance(0.25f))
            trial.Do("tap", Canvas.Size / 2);
        trial.Do("wait 0.7");
    }

    // It never quits, which would be a way out of any dead end, and seldom pays.
    float Appeal(Button button) => button.ToString() switch
    {
        var path when path.Contains("QuitGameUI") && button.Name == "YesBtn" => 0,
        _ when Onward().IsMatch(button.Name) => 1,
        var path when path.Contains("TopUI") && !(button.Name == "Back" && Sight.Find("Shop") != null) => Curiosity / 2,
        var path when path.Contains("ShopUI") || button.Name == "Buy" => Curiosity / 8,
        _ => Math.Max(Curiosity, 0.1f) * 2,
    };

    [GeneratedRegex("Play|NewGame|Next|Continue|Claim|Start|GotIt|Ok|Close|Cancel|NoBtn")]
    private static partial Regex Onward();
}
