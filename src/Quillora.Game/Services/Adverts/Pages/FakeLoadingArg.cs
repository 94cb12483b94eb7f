namespace Quillora.Game.Services.Adverts.Pages;

/// <param name="MaxTime">Seconds of warning before the interstitial.</param>
public readonly record struct FakeLoadingArg(
    string Placement, string Position, float MaxTime, Action<AdShowType>? OnAdCloseCallback);
