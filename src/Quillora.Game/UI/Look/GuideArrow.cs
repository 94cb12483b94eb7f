namespace Quillora.Game.UI.Look;

/// <summary>An arrow whose tip keeps nudging the point where it is placed.</summary>
public sealed class GuideArrow : Node
{
    public const float Down = 0, Right = 90, Up = 180, Left = -90;

    const float Travel = 26, Period = 0.9f;

    readonly Picture _arrow;
    float _time;

    /// <param name="pointing">One of the constants, or any angle between.</param>
    public GuideArrow(string name, float pointing = Down) : base(name)
    {
        Rotation = pointing;
        _arrow = Add(new Picture("Arrow", Theme.Sprite("arrow")).Sized(88, 110).Pivoted(Anchor.Bottom));
    }

    protected override void Update()
    {
        if (IsShown)
            _arrow.Y = Travel * Math.Abs(MathF.Sin((_time += Clock.Delta) * MathF.PI / Period));
    }
}
