using Quillora.Driver.Trials;

namespace Quillora.Tests.Journeys;

/// <summary>A short, fixed share of <c>./dev soak</c> and <c>./dev monkey</c>, which throw when they find a fault.</summary>
public sealed class TrialJourneys : Journey
{
    [Fact]
    public void A_new_player_gets_past_every_unlock() => Assert.StartsWith("soak: 60 levels", Soak.Run(levels: 60, seed: 1));

    [Fact]
    public void Random_input_breaks_nothing() => Assert.EndsWith("0 faults", Monkey.Run(steps: 3000, seed: 1));
}
