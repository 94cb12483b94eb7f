namespace Quillora.Game.Activities.Butterfly.Scenes;

/// <summary>A butterfly's wing beats. It flies by default, and has three ways of resting and of taking off again.</summary>
public sealed class ButterflyAnimationController
{
    const string Fly = "ButterFlyFly";
    const float Beat = 0.32f;

    /// <summary>For each style of resting: how far the wings close, and the seconds from one closing to the next.</summary>
    static readonly (float Spread, float Period)[] Rests = [(0.55f, 2.4f), (0.35f, 3), (0.7f, 1.8f)];

    readonly ClipPlayer _animator;
    string? _nextPlayAniName;

    public ButterflyAnimationController(ButterflyHatchItem butterfly)
    {
        // Every clip begins and ends with the wings spread, so that one follows another without a jump.
        var fly = new Clip(Fly, Beat, loops: true)
            .Track(butterfly.SetSpread, (0, 1), (Beat * 0.45f, 0.28f), (Beat, 1))
            .Y(butterfly, (0, 0), (Beat / 2, -12), (Beat, 0))
            .Event(Beat, FlyAniCallback);
        var rests = Rests.SelectMany<(float Spread, float Period), Clip>((rest, style) =>
        [
            new Clip(Stop(style), rest.Period, loops: true).Track(butterfly.SetSpread, (0.3f, 1), (0.9f, rest.Spread), (1.5f, 1)),
            new Clip(Begin(style), 0.4f, next: Fly)
                .Track(butterfly.SetSpread, (0, 1), (0.1f, 0.2f), (0.2f, 1), (0.3f, 0.2f), (0.4f, 1)),
        ]);
        _animator = butterfly.Attach(new ClipPlayer([fly, .. rests]));
    }

    public void PlayDefaultFlyAni() => Play(Fly);

    public void PlayBeginFlyAni(int butterFlyStyle) => Play(Begin(butterFlyStyle));

    /// <summary>Comes to rest at the end of the present beat.</summary>
    public void PlayStopAni(int butterFlyStyle) => _nextPlayAniName = Stop(butterFlyStyle);

    static string Stop(int style) => $"ButterFlyStop{style + 1}";

    static string Begin(int style) => $"ButterFlyStop_begin{style + 1}";

    void FlyAniCallback()
    {
        if (_nextPlayAniName != null)
            Play(_nextPlayAniName);
    }

    void Play(string name)
    {
        _nextPlayAniName = null;
        _animator.Play(name);
    }
}
