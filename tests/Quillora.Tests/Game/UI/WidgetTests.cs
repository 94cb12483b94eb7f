/*
 * Checks small widgets and helpers one at a time. Events go through InputQueue and take effect as
 * Pass or Frames advances the game; then the test reads the widget's state or the list that its
 * callbacks filled. A node added to the root without an offset lies under Middle, so a press there
 * hits it.
 */
namespace Quillora.Tests.Game.UI;

public sealed class WidgetTests : StoreRun
{
    static readonly Vector2 Middle = Canvas.Size / 2;

    [Fact]
    public void A_long_press_takes_the_place_of_that_click_only()
    {
        var heard = new List<string>();
        var listener = Stage.Root.Add(new UIRaycast("Area").Sized(200)).Attach(new InputListener());
        listener.OnUp += _ => heard.Add("up");
        listener.OnClick += _ => heard.Add("click");
        listener.OnLongPress += _ => heard.Add("long");

        // The 0.5 second hold gives "long" and "up" without a click. The 0.1 second press after it
        // must click again, which shows that the suppression does not stick.
        foreach (float seconds in new[] { 0.5f, 0.1f })
        {
            InputQueue.Press(Middle);
            Pass(seconds);
            InputQueue.Release(Middle);
            Pass(0.5f);
        }
        Assert.Equal(["long", "up", "up", "click"], heard);
    }

    [Fact]
    public void A_touch_without_a_position_is_dropped()
    {
        Stage.Root.Attach(new FixTouchInput());
        InputQueue.Press(Middle with { X = float.NaN });
        Frames();
        Assert.False(Pointer.IsDown);
    }

    [Fact]
    public void A_switch_reports_taps_but_not_the_codes_changes()
    {
        var (fill, knob, on, off) = (new Picture("Fill"), new Node("Knob").At(40, 0), new Node("On"), new Node("Off"));
        var toggle = Stage.Root.Add(new UIToggle("Toggle", fill, knob, [on], [off]) { fill, knob, on, off }.Sized(160, 96));
        var changes = new List<bool>();
        toggle.ActionChange = changes.Add;

        // The callback is already set, so a report of this change would appear in changes. The
        // knob's starting offset of 40 is the on side, and off mirrors it to -40.
        toggle.IsOn = true;
        Pass(0.2f);
        Assert.Equal((1, 40, true, false), (fill.Fill, knob.X, on.Active, off.Active));

        toggle.Interactable = false;
        Tap(toggle);
        Pass(0.2f);
        Assert.Equal((0, -40, false, true), (fill.Fill, knob.X, on.Active, off.Active));
        Assert.Equal([false], changes);
    }

    [Theory]
    [InlineData(TimeType.HourMinuteSecond, "05:07:09")]
    [InlineData(TimeType.MinuteSecond, "07:09")]
    [InlineData(TimeType.Second, "09")]
    public void A_countdown_shows_the_fields_of_its_type(TimeType type, string shown)
    {
        var time = new TimeText("Time", name => new Label(name, Font.Bold, 30, Color.White));
        time.Init(type);
        time.UpdateTime(5, 7, 9);
        // Fields left out are inactive labels, so joining the active ones gives the visible text.
        Assert.Equal(shown, string.Concat(time.OfType<Label>().Where(label => label.Active).Select(label => label.Text)));
    }

    [Fact]
    public void A_resizing_text_stops_at_its_estimate()
    {
        // With MinFontSize at 1, the lower limit cannot be what stops the shrinking at 18.
        var text = new ResizeText("Text", Font.Bold, 60, Color.White) { MinFontSize = 1, Text = new string('W', 40) };
        Assert.Equal(18, text.Sized(200, 100).FittedFontSize);
    }

    [Fact]
    public void A_pool_hands_out_what_it_has_before_making_more()
    {
        var cache = new ItemCache<Node>(() => new Node("Item"), Stage.Root, 2);
        cache.Preload();
        Assert.Equal([false, false], Stage.Root.Children.Select(item => item.Active));

        // Two nodes come from the preload and the third is made on demand; a preloaded node passed
        // over would leave more than three children.
        Assert.Distinct([cache.Pop(), cache.Pop(), cache.Pop()]);
        Assert.Equal([true, true, true], Stage.Root.Children.Select(item => item.Active));
    }
}
