/*
 * Checks which items a LoopView keeps as live nodes while it is filled, dragged, wheeled and torn
 * down. Fill wires the list to two callbacks that record in _showing which index each node
 * carries, so the tests can compare Shown with the position of Content. Items are 100 units long,
 * so an offset divided by 100 gives the first index on view.
 */
namespace Quillora.Tests.Game.UI;

public sealed class LoopViewTests : TestRun
{
    readonly Dictionary<Node, int> _showing = [];
    int _updates;

    IEnumerable<int> Shown => _showing.Values.Order();

    /// <summary>
    /// A 500-unit view fits five items and keeps one more, hence 6; 520 still gives 6, but 540
    /// gives 7. The first index is held back so that the run ends on the last item: index 99 of 50
    /// gives 50 - 6 = 44.
    /// </summary>
    [Theory]
    [InlineData(500, 50, 0, 0, 6)]
    [InlineData(520, 50, 0, 0, 6)]
    [InlineData(540, 50, 7, 7, 7)]
    [InlineData(500, 50, 99, 44, 6)]
    [InlineData(800, 3, 2, 0, 3)]
    [InlineData(500, 0, 0, 0, 0)]
    public void Keeps_only_the_nodes_that_the_view_needs(float height, int total, int index, int first, int nodes)
    {
        var list = Fill(new VerticalLoopView("List").Sized(300, height), total, index);
        Pass(1);
        Assert.Equal(Enumerable.Range(first, nodes), Shown);
        Assert.Equal(first * 100, list.Content.Y);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_recycles_one_node_for_each_item_passed_and_a_fling_coasts_to_rest(bool vertical)
    {
        var list = Fill(Square(vertical), total: 200);
        var forward = vertical ? Vector2.UnitY : -Vector2.UnitX;
        _updates = 0;

        // 150 units pass one whole item, so the node of item 0 is reused for item 6 and a single
        // update is expected.
        Drag(forward * 150);
        Assert.Equal(1, _updates);
        Assert.Equal(Enumerable.Range(1, 6), Shown);

        InputQueue.Release(Pointer.Position);
        Pass(5);
        var rest = list.Content.Position;
        Pass(1);
        Assert.Equal(rest, list.Content.Position);
        Assert.Equal(Enumerable.Range((int)(rest.Length() / 100), 6), Shown);
        Assert.InRange(rest.Length(), 300, 1000);
        Assert.All(_showing, item => Assert.Equal(50 + 100 * item.Value, item.Key.Position.Length()));
    }

    [Theory]
    [InlineData(true, 50)]
    [InlineData(false, 50)]
    [InlineData(true, 2)]
    public void Beyond_its_start_it_stretches_and_springs_back(bool vertical, int total)
    {
        var list = Fill(Square(vertical), total);
        Drag((vertical ? -Vector2.UnitY : Vector2.UnitX) * 200);
        Assert.Equal(90.16f, list.Content.Position.Length(), 0.01f);

        InputQueue.Release(Pointer.Position);
        Pass(1);
        Assert.Equal(0, list.Content.Position.Length(), 0.02f);
        Assert.Equal(0, Shown.First());
    }

    [Fact]
    public void The_wheel_and_a_jump_both_stop_at_the_end()
    {
        var list = Fill(Square(vertical: true), total: 20);
        // The jump first lands 200 units past the end, then settles at 20 * 100 - 500 = 1500.
        list.SetCurrentIndex(99);
        Assert.Equal(1700, list.Content.Y);
        Pass(1);
        Assert.Equal(1500, list.Content.Y, 0.1f);
        Assert.Equal(Enumerable.Range(14, 6), Shown);

        InputQueue.Wheel(list.ScreenPosition, 50);
        Frames();
        Assert.Equal(0, list.Content.Y, 0.01f);
        Assert.Equal(Enumerable.Range(0, 6), Shown);
    }

    [Fact]
    public void Every_node_is_handed_back_once()
    {
        var list = Fill(Square(vertical: true), total: 20);
        // Refilling must hand back the six nodes of the first fill, or more than 4 entries would
        // remain.
        Fill(list, total: 4);
        Assert.Equal(4, _showing.Count);

        list.DeInitialize();
        list.Destroy();
        Assert.Empty(_showing);
    }

    static LoopView Square(bool vertical) =>
        (vertical ? new VerticalLoopView("List") : (LoopView)new HorizontalLoopView("List")).Sized(500);

    LoopView Fill(LoopView list, int total, int index = 0)
    {
        var cache = new ItemCache<Node>(() => new Node("Item").Sized(100), list.Content, 8);
        Stage.Root.Add(list).ItemSize = new Vector2(100);
        list.Initialize(total, index, _ => new LoopViewItem(cache.Pop()), Delete, Update);
        return list;

        // A node handed back twice is no longer in _showing, so Remove returns false and the test
        // fails.
        void Delete(LoopViewItem item)
        {
            Assert.True(_showing.Remove(item.Obj));
            cache.Push(item.Obj);
        }

        void Update(int shown, LoopViewItem item) => (_showing[item.Obj], _updates) = (shown, _updates + 1);
    }

    /// <summary>
    /// Moves in ten steps with frames run after each, and leaves the pointer down so that the
    /// caller decides when to release.
    /// </summary>
    void Drag(Vector2 way)
    {
        InputQueue.Press(Canvas.Size / 2);
        for (int step = 1; step <= 10; step++)
        {
            InputQueue.Move(Canvas.Size / 2 + way * step / 10);
            Frames();
        }
    }
}
