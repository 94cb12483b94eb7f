/*
 * Builds the effects that answer a streak: a floating word whose light grows with its grade, and a
 * separate ring of sparks. Word stacks two copies of one text over a glow and animates them as a
 * single group, while the emitters sit outside that group and so neither scale nor fade with it.
 */
namespace Quillora.Game.Effects.Looks;

/// <summary>What a run of right answers earns.</summary>
static class Praise
{
    /// <param name="grandeur">From 0 to 3; each brings more light.</param>
    public static PfxBehaviour Word(string text, Color color, int grandeur)
    {
        var word = Theme.Title("Word", 88 + 4 * grandeur).Saying(text).Fitted();
        word.Outline = new Outline(color, 10);
        word.Shadow = default;
        float width = word.TextSize.X;
        // Takes the word's font size after fitting, so that both copies match.
        var lip = Theme.Title("Lip", word.FontSize).Saying(text).At(0, -7);
        lip.Outline = new Outline(color.Darker(0.4f), 10);
        var glow = new Picture("Glow", Theme.Sprite("glow")).Tinted(Theme.PaleGold).Sized(width + 300, 250);
        var group = new Node("Group") { glow, lip, word };

        return new AnimationPfx(new() { Duration = 1, DelayDestroy = grandeur >= 2 ? 0.4f : 0 })
        {
            // Grade 0 gives 10 sparks and grade 3 gives 34; confetti starts at grade 2 with 18
            // pieces, then 36.
            Sparks.Burst(10 + 8 * grandeur, 150 + 30 * grandeur, Sparks.Golden).Named("Sparks").Sized(width * 0.8f, 30),
            Sparks.Confetti(Math.Max(0, grandeur - 1) * 18).Named("Confetti").Sized(width * 0.6f, 0),
            group,
        }.Playing(1, clip => clip
            .Scale(group, (0, 0.3f), (0.24f, 1, Ease.OutBack))
            .Y(group, (0.24f, 0), (0.95f, 50, Ease.InQuad))
            .Alpha(group, (0, 0), (0.08f, 1), (0.75f, 1), (0.95f, 0)));
    }

    /// <summary>
    /// Zero gravity overrides the burst's 160, so the sparks do not sink.
    /// </summary>
    public static PfxBehaviour WheelFlash() => new(new() { Duration = 1 })
    {
        (Sparks.Ring(680, Theme.PaleGold, life: 0.55f) with { Size = 680, EndScale = 1.3f }).Named("Ring"),
        (Sparks.Burst(34, 90, Sparks.Golden) with { Radius = 305, Gravity = 0 }).Named("Sparks"),
    };
}
