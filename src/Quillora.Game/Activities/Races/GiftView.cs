/*
 * Lays out body and lid in fixed units of a 400-wide drawing, then scales their common parent to
 * the size asked for.
 */
namespace Quillora.Game.Activities.Races;

/// <summary>A closed gift box with a lid that can be moved.</summary>
public class GiftView : Node
{
    public const float LidY = 110;
    const float DrawnSize = 400;

    readonly Picture _body = new Picture("BoxBody").Sized(340, 260).At(0, -70);

    /// <summary>
    /// A size of 200 scales the parts by 0.5, so LidY stays 110 inside them.
    /// </summary>
    public GiftView(string name, float size = DrawnSize) : base(name) =>
        this.Sized(size).Add(new Node("Parts") { _body, Lid }.Scaled(size / DrawnSize));

    public Picture Lid { get; } = new Picture("BoxTop").Sized(380, 220).At(0, LidY);

    public void Wrap(GiftLook look) =>
        (_body.Sprite, _body.Tone, Lid.Sprite, Lid.Tone) = (look.Body, look.Tone, look.Lid, look.Tone);
}
