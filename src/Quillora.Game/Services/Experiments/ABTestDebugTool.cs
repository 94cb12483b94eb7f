/*
 * Lets a tester type or generate a group id and store it through ABTestManager, or run ABTestSweep
 * to see which ids receive which values. The small buttons only edit the text of _id; Enter stores
 * it and closes, while Sweep writes its findings to _result. ABTestManager.ShowDebugTool waits
 * until the panel is destroyed, so closing it must go through Destroy.
 */
namespace Quillora.Game.Services.Experiments;

/// <summary>The testers' panel for choosing an experiment group. The game itself never opens it.</summary>
public sealed class ABTestDebugTool : BaseUI
{
    const string IdCaption = "当前ID：";
    /// <summary>
    /// Numbers up to this one have at most ten digits, which is the field's MaxLength.
    /// </summary>
    const int RandomIdEnd = 1_000_000_000;

    readonly TextField _id;
    readonly Label _result;

    /// <param name="canSweep">Whether there is a configuration to try the groups against.</param>
    public ABTestDebugTool(bool canSweep, string country)
    {
        var current = Theme.Heading("Current", Theme.ProseSize).Sized(760, 64).At(0, 510);
        // The English caption steps in when the font lacks the glyphs of the Chinese one.
        current.Text = (current.Font.CanShow(IdCaption) ? IdCaption : "Current ID: ") + ABTestManager.GetPlayerId();
        var typed = Theme.Heading("Text").Stretched(new Insets(30, 0));
        _id = new TextField("Id", typed) { Allows = char.IsAsciiDigit, MaxLength = 10 }
            .Holding(Theme.Well("Well", 760, 120), typed);
        _result = Theme.Prose("Result").Fitted().Aligned(Anchor.TopLeft).Set(label => label.FontSize = Theme.SmallestSize);

        // When canSweep is false, the Sweep button is inactive and Enter moves from x = 195 to the
        // centre.
        Content.Add(new DialogWindow("Window", height: 1360, out var title, out var close)
        {
            current,
            _id.Sized(760, 120).At(0, 390),
            Command("Random", Theme.Second, 240, () => _id.Text = $"{Dice.Looks.Range(0, RandomIdEnd)}").At(-260, 240),
            Command("Zero", Theme.Second, 240, () => _id.Text = "0").At(0, 240),
            Command("Append 1", Theme.Second, 240, () => _id.Text += "1").At(260, 240),
            Command("Sweep", Theme.Amber, 370, Sweep).At(-195, -560).Set(button => button.Active = canSweep),
            Command("Enter", Theme.Go, 370, Enter).At(canSweep ? 195 : 0, -560),
            Theme.Well("Well", 760, 620).At(0, -160),
            new ScrollArea("Results", _result).Sized(720, 580).At(0, -160),
        });
        title.Text = $"Experiments {country}";
        close.Clicked += Destroy;
        // The id is null as long as the manager has no platform, and the field then starts empty.
        _id.Text = ABTestManager.GetPlayerId() ?? "";
    }

    static PillButton Command(string text, Color color, float width, Action action) =>
        Theme.Pill(text, color, width, height: 110).Saying(text).Set(button => button.Clicked += action);

    void Enter()
    {
        // An empty field leaves the current id alone and merely closes the panel.
        if (_id.Text.Length > 0)
            ABTestManager.Instance.ForceSetPlayerId(_id.Text);
        Destroy();
    }

    // A sweep that was cut short would leave the package on one of its trial groups, so nothing can be pressed meanwhile.
    void Sweep()
    {
        var shield = Add(new Node("Shield").Stretched().TakingHits());
        _result.Text = "Trying the groups…";
        // The callback comes after the sweep has put back the tester's own id and settings, so the
        // shield is lifted only then.
        Run(ABTestSweep.Run(lines =>
        {
            _result.Text = lines;
            shield.Destroy();
        }));
    }
}
