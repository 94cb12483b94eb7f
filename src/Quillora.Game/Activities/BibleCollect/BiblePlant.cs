/*
 * A plant made of a button with its picture and a burst of light and leaves at its fly point. It
 * is built inactive; AppearAnim switches it on with the growing clip, and Close switches plant and
 * effect off again.
 */
using Quillora.Game.Effects;

namespace Quillora.Game.Activities.BibleCollect;

/// <summary>A plant in its bed, placed by its root. It is switched off until it has grown.</summary>
public sealed class BiblePlant : Node
{
    const string Appear = "Appear";

    readonly ClipPlayer _animator;
    readonly Node _appearEffect;

    public BiblePlant(int index) : base($"Plant{index + 1}")
    {
        // The pivot sits just above the picture's lower edge, so the clip's scaling grows the
        // plant upwards from its root.
        var picture = new Picture("Picture", GardenArt.Plant(index)).Pivoted(new Vector2(0.5f, 0.032f));
        Button = new UIButton("Button") { picture.At(Anchor.Bottom, 0, 0) }.Pivoted(Anchor.Bottom).Sized(420, 540);
        _appearEffect = new Node("AppearEffect")
        {
            Sparks.Flash(760, Theme.PaleGold, life: 0.7f).Named("Light"),
            Sparks.Burst(28, 260, Sparks.Leaf).Named("Sparks").Sized(200, 300),
        };
        FlyTransform = new Node("FlyPoint") { _appearEffect.Inactive() }.At(0, 330);
        this.Holding(Button, FlyTransform).Inactive();
        // Height is full at 0.5 s and width at 0.7 s, so the plant shoots up first and then fills
        // out.
        _animator = Attach(new ClipPlayer(new Clip(Appear, 0.7f)
            .ScaleX(picture, (0, 0.2f), (0.7f, 1, Ease.OutBack))
            .ScaleY(picture, (0, 0), (0.5f, 1, Ease.OutBack))));
    }

    public UIButton Button { get; }

    /// <summary>Where lights fly to and from.</summary>
    public Node FlyTransform { get; }

    public void AppearAnim()
    {
        Active = _appearEffect.Active = true;
        _animator.Play(Appear);
    }

    public void Close() => Active = _appearEffect.Active = false;
}
