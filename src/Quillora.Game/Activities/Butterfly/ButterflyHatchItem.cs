namespace Quillora.Game.Activities.Butterfly;

/// <summary>One butterfly, head up, put together from its body and its wings.</summary>
public sealed class ButterflyHatchItem : Node
{
    public static readonly Vector2 Span = new(420, 400);

    /// <summary>The one that has a picture for each side. The others' left wings are mirrored.</summary>
    const int TwoSided = 11;

    readonly Node _wings;
    readonly Picture _leftImage, _rightImage, _midImage;
    readonly ImageMirror _mirror = new();

    public ButterflyHatchItem(int index = 0) : base(nameof(ButterflyHatchItem))
    {
        Size = Span;
        _wings = Add(new Node("Wings")
        {
            (_leftImage = new Picture("Left").With(_mirror)),
            (_rightImage = new Picture("Right").Sized(Span.X / 2, Span.Y).Pivoted(Anchor.Left)),
        });
        _midImage = Add(new Picture("Mid").Sized(100, Span.Y));
        SetHatchButterflySprite(index);
    }

    public void SetHatchButterflySprite(int index)
    {
        bool twoSided = index == TwoSided;
        (_mirror.Active, _rightImage.Active) = (!twoSided, twoSided);
        _leftImage.Sprite = ButterflyArt.Butterfly(index, twoSided ? "l" : "half");
        _leftImage.Sized(twoSided ? Span.X / 2 : Span.X, Span.Y).Pivoted(twoSided ? Anchor.Right : Anchor.Centre);
        _rightImage.Sprite = twoSided ? ButterflyArt.Butterfly(index, "r") : null;
        _midImage.Sprite = ButterflyArt.Butterfly(index, "mid");
    }

    /// <param name="spread">1 for wings laid flat, towards 0 as they are raised together.</param>
    public void SetSpread(float spread) => _wings.Scale = new Vector2(spread, 1);

    public void SetTone(Tone tone) => _leftImage.Tone = _rightImage.Tone = _midImage.Tone = tone;
}
