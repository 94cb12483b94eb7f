/*
 * Builds small scenes under Stage.Root and checks drawing, hit testing, input and text layout by
 * their results. Input goes into InputQueue and takes effect as frames run, so tests pass frames
 * before they look at clicks or state. Drawing is read back from single pixels of a screenshot.
 */
using SkiaSharp;

namespace Quillora.Tests.Engine.Scene;

public sealed class StageTests : TestRun
{
    static readonly Vector2 Middle = Canvas.Size / 2;

    int _clicks;

    /// <summary>
    /// The button is given no place, so it sits at its parent's centre. Under the root that is
    /// Middle, where the tests press.
    /// </summary>
    Button AddButton(Node parent)
    {
        var button = parent.Add(new Button("Button").Sized(200));
        button.Clicked += () => _clicks++;
        return button;
    }

    /// <summary>
    /// The default size is a tenth of the canvas each way, so pixel (54, 96) is the middle.
    /// </summary>
    static SKColor PixelAt(int x, int y, int width = 108, int height = 192)
    {
        using var bitmap = SKBitmap.Decode(Stage.Screenshot(width, height));
        return bitmap.GetPixel(x, y);
    }

    [Fact]
    public void A_node_moved_in_place_keeps_its_spot_and_size_on_screen()
    {
        var from = Stage.Root.Add(new Node().Sized(400).At(Anchor.TopLeft, 300, -300).Scaled(2).Turned(90));
        var to = Stage.Root.Add(new Node().Pivoted(Anchor.BottomLeft).Stretched(100).Scaled(0.5f));
        var node = from.Add(new Node().Sized(50).At(Anchor.Right, 0, 0));
        var before = node.WorldBounds;
        // The node sits 200 units right of its parent's centre, which doubling and a quarter turn
        // make 400 units up. From the parent's place at (-240, 660) that gives (-240, 1060), and a
        // world unit is 100 canvas units.
        Assert.True(Vector2.Distance(new(-2.4f, 10.6f), before.Centre) < 0.001f);

        node.MoveUnder(to, inPlace: true);

        Assert.True(
            Vector2.Distance(before.Min, node.WorldBounds.Min) + Vector2.Distance(before.Max, node.WorldBounds.Max) < 0.001f);
    }

    [Fact]
    public void A_lifted_node_is_drawn_and_hit_above_a_dim_and_outside_its_parents_clip()
    {
        // The child's offset of -400 undoes the page's 400, so it lies in the middle of the
        // screen, well outside the page's 10-unit clip.
        var page = Stage.Root.Add(new Node().Sized(10).At(400, 0).Clipped().Ordered(1000));
        var lifted = page.Add(new Box("Lifted", Color.White).Sized(200).At(-400, 0).TakingHits());
        var dim = Stage.Root.Add(new Box("Dim", Color.Black).Stretched().Ordered(5000).TakingHits());
        Assert.Equal((dim, SKColors.Black), (Pointer.HitAt(Middle), PixelAt(54, 96)));

        // An order above the dim's 5000 must free the child from both its page's order and its
        // page's clip.
        lifted.Order = 6000;

        Assert.Equal((lifted, SKColors.White), (Pointer.HitAt(Middle), PixelAt(54, 96)));
    }

    [Fact]
    public void The_canvas_is_fitted_into_any_window_for_drawing_and_for_the_pointer_alike()
    {
        Stage.Root.Add(new Box("Corner", Color.White).Sized(200).Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, 0, 0));

        // At 192 pixels high the canvas is 108 wide, which leaves 100 pixels on either side of a
        // 308-pixel window. Pixel 105 is thus 5 pixels, or 50 units, inside the canvas, and pixel
        // 95 is in the margin.
        Assert.Equal(SKColors.White, PixelAt(105, 5, width: 308));
        Assert.NotEqual(SKColors.White, PixelAt(95, 5, width: 308));
        Assert.True(Vector2.Distance(new(50, 1870), Canvas.PixelToScreen(new(105, 5), new(308, 192))) < 0.01f);
    }

    [Fact]
    public void A_still_screen_draws_and_allocates_nothing_even_while_a_hidden_page_animates()
    {
        Stage.Root.Add(
            new ScrollArea("List", new Column("Rows") { new Label("Row", Font.Bold, 40, Color.White).Saying("Still").Fitted() }));
        Stage.Root.Add(new Node { Visible = false }).TurnTo(360, 1).Loop();
        // Passing time and drawing once gets first-time work out of the way before allocations are
        // counted.
        Pass(2);
        Stage.Screenshot(54, 96);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Pass(2);

        Assert.Equal((0, false), (GC.GetAllocatedBytesForCurrentThread() - before, Stage.NeedsDraw));
    }

    [Fact]
    public void A_drag_takes_the_press_from_a_button_in_a_list()
    {
        var list = Stage.Root.Add(new ScrollArea("List", new Node().Sized(400, 2000)).Sized(400));
        // Placed 200 units below the top of a 400-unit list, the button lies under Middle, where
        // the drag begins. The tap before it proves that it can be clicked, so the count must stay
        // at 1.
        var button = AddButton(list.Content).At(Anchor.Top, 0, -200);
        Tap(button);

        InputQueue.Press(Middle);
        InputQueue.Move(Middle + new Vector2(0, 60));
        InputQueue.Release(Middle + new Vector2(0, 60));
        Frames();

        Assert.Equal((1, 60), (_clicks, list.Offset));
    }

    [Fact]
    public void A_press_that_the_input_switch_or_a_pause_cuts_off_is_no_click()
    {
        var button = AddButton(Stage.Root).With(new PressFeedback());
        foreach (var cut in (Action[])[() => Pointer.Enabled = false, () => Stage.SetPaused(true)])
        {
            Pointer.Enabled = true;
            InputQueue.Press(Middle);
            Pass(0.2f);
            Assert.Equal(0.9f, button.Emphasis, tolerance: 0.001f);
            // The release comes after the cut, yet the button must return to full size without a
            // click.
            cut();
            InputQueue.Release(Middle);
            Pass(0.2f);
            Assert.Equal((0, 1), (_clicks, button.Emphasis));
        }
    }

    [Fact]
    public void A_system_view_stops_the_game_and_has_the_input_even_while_the_game_has_locked_it()
    {
        var mover = Stage.Root.Add(new Node());
        mover.MoveXTo(100, 0.5f);
        Pointer.Enabled = false;
        var view = new Node("View");
        var button = AddButton(view);
        // The back key runs the second argument, which destroys the view. That key press is used
        // up, and the halted move then runs on to 100.
        Stage.ShowModal(view, view.Destroy);

        Tap(button);
        Pass(1);
        Assert.Equal((1, 0), (_clicks, mover.X));

        InputQueue.Key(KeyPress.Back);
        Frames();
        Assert.False(Keyboard.BackPressed);
        Pass(1);
        Assert.Equal(100, mover.X);
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_up_to_its_limit_and_takes_the_back_key()
    {
        var label = new Label("Text", Font.Bold, 40, Color.Black);
        var field = Stage.Root.Add(new TextField("Name", label) { MaxLength = 5 }.Sized(400, 100).Holding(label));
        Tap(field);

        InputQueue.Type("Rath\n");
        foreach (var key in (KeyPress[])[KeyPress.Left, KeyPress.Left, KeyPress.Backspace])
            InputQueue.Key(key);
        // The caret stands after "R" with "th" behind it, so two of the three letters fit within
        // the limit of 5.
        InputQueue.Type("uuu");
        InputQueue.Key(KeyPress.Back);
        Frames();

        Assert.Equal(("Ruuth", false, false), (field.Text, field.IsEditing, Keyboard.BackPressed));
    }

    [Fact]
    public void A_label_wraps_and_then_shrinks_to_fit()
    {
        var label = new Label("Verse", Font.Plain, 80, Color.Black) { Wraps = true, MinFontSize = 20 }.Sized(400, 200);
        label.Text = "Words enough to need several lines in so small a box";

        // The width of at least 300 shows that the text was wrapped and not merely shrunk onto one
        // short line.
        Assert.InRange(label.FittedFontSize, 30, 60);
        Assert.InRange(label.TextSize.X, 300, 400);
    }
}
