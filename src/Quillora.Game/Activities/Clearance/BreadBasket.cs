/*
 * Layers a basket as back picture, heap and front picture, so that the loaves sit inside it. Fill
 * swaps the heap's contents for the layout of the wanted number and publishes the new pictures
 * through Loaves, which subclasses use to move them.
 */
namespace Quillora.Game.Activities.Clearance;

/// <summary>A basket that holds up to three loaves; about 500 by 440.</summary>
public class BreadBasket : Node
{
    const string Atlas = "Atlas/Bread";

    // For each number of loaves, from left to right.
    static readonly (float X, float Y, float Tilt)[][] Heaps =
    [
        [],
        [(0, -10, 0)],
        [(-92, -20, 14), (92, -20, -14)],
        [(-92, -20, 14), (0, 45, 0), (92, -20, -14)],
    ];

    readonly Node _heap = new("Loaves");

    public BreadBasket(string name) : base(name) => this.Holding(
        new Picture("Back", ResMgr.Sprite(Atlas, "basket_back")),
        _heap,
        new Picture("Front", ResMgr.Sprite(Atlas, "basket_front")));

    public static Sprite Bread => ResMgr.Sprite(Atlas, "bread");

    protected IReadOnlyList<Picture> Loaves { get; private set; } = [];

    public void Fill(int loaves)
    {
        _heap.DestroyChildren();
        Loaves = [.. Heaps[loaves].Select(place => new Picture("Bread", Bread).At(place.X, place.Y).Turned(place.Tilt))];
        // Higher loaves are added first and so lie behind lower ones, while Loaves itself keeps
        // the order from left to right.
        _heap.Holding(Loaves.OrderByDescending(loaf => loaf.Y));
    }
}
