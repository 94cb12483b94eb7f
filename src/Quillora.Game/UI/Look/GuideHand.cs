namespace Quillora.Game.UI.Look;

/// <summary>A hand whose fingertip is at its position.</summary>
public sealed class GuideHand : Node
{
    const float Period = 1.1f;

    static readonly Vector2 Fingertip = new(0.39f, 0.92f);

    readonly Picture _hand;
    readonly Box _ripple;
    readonly bool _taps;
    float _time;

    /// <param name="taps">Whether it taps over and over; otherwise it stays down, to be moved along a way.</param>
    public GuideHand(string name = "Hand", bool taps = true) : base(name)
    {
        _taps = taps;
        _ripple = Add(new Box("Ripple", Color.Clear, Box.Round).Outlined(Color.White, 8).Sized(150).Faded(0));
        _hand = Add(Theme.Icon("Picture", "hand", 192).Pivoted(Fingertip).Turned(25));
    }

    protected override void Update()
    {
        if (!_taps || !IsShown)
            return;
        float phase = (_time += Clock.Delta) / Period % 1;
        _hand.SetScale(1 + 0.18f * MathF.Sin(phase * MathF.PI));
        _ripple.Scaled(0.2f + phase * 1.4f).Faded(Math.Max(0, 1 - phase * 2));
    }
}
