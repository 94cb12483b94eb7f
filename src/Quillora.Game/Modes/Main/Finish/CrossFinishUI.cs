/*
 * Builds the node tree of the win page and exposes the parts that the page animates. There are two
 * layers: LevelFinish with the heading, bar, entrances and buttons, and ChapterFinish with the
 * verse and its own button. They are siblings so that the first can fade out while the second
 * stays visible. Node fields are assigned inside the initialisers as the tree is built, and the
 * page later moves, scales and switches those same nodes.
 */
using Quillora.Game.Modes.Main.Verses;

namespace Quillora.Game.Modes.Main.Finish;

public sealed class CrossFinishUI : BaseUI
{
    /// <summary>
    /// Shared by the nodes and the unfolding clip: the card rises from near EnvelopeY to CardY, so
    /// moving the envelope moves the start of the flight too.
    /// </summary>
    const float CardY = 300, EnvelopeY = -350, CardScale = 1.85f;

    public readonly Node LevelFinish, Title, ActivityEntrance, LevelEffect, ChapterEffect, Verse, EnvelopeOpen;
    public readonly Box Plaque;
    public readonly Label LevelCompleted;
    public readonly ChapterBar ProgressBar;
    public readonly Column Buttons;
    public readonly PillButton RewardTv, ChapterNewGame;
    public readonly LevelButton LevelNewGame;
    public readonly VerseContentStyle VerseContentStyle;

    public CrossFinishUI() : base(backdrop: false)
    {
        // Whatever must vanish when the envelope flies belongs in this layer, because FlyEnvelope
        // fades it as one. The button column hangs from its top edge, and the page sets its Y and
        // spacing for each showing.
        Content.Add(LevelFinish = new Node("LevelFinish")
        {
            (Title = new Node("Title")
            {
                Theme.Glow("Glow", 620).At(0, 130),
                (Plaque = new Box("Plaque", Theme.Royal, Theme.WindowRadius)
                {
                    new Box("Frame", Color.Clear, Theme.CardRadius).Outlined(Theme.Gold, 3).Stretched(20),
                }.Shadowed(Theme.SoftShadow).Sized(900, 340).At(0, -160)),
                Art("Laurel", "laurel").At(0, 150),
                Theme.Icon("Dove", "dove", 190).At(0, 156),
                Art("Ribbon", "ribbon"),
                new Label("Praise", Font.Serif, 84, Color.Hex(0x5C3A0C)).Saying("Well Done!").At(0, 14),
            }.At(0, 560)),
            (LevelCompleted = Theme.Title("LevelCompleted", 60).Sized(800, 80).At(0, 424)),
            (ProgressBar = new ChapterBar().At(0, 322)),
            (ActivityEntrance = new Grid("ActivityEntrance", columns: 4, cell: new Vector2(240, 260), spacing: new Vector2(10))
                .At(0, 70)),
            (Buttons = new Column("Buttons")
            {
                (RewardTv = Theme.Pill("RewardTv", Theme.Amber, 460, 130, "Open")
                    .WithIcon(new Row("Icons", 22) { Theme.Icon("Video", "video", 76), Theme.Coin("Coin", 76) }.Sized(174, 76))),
                (LevelNewGame = new LevelButton("LevelNewGame", "NextLevelInfo").Holding(LevelEffect = Glitter("LevelEffect"))),
            }.Sized(640, 0).Pivoted(Anchor.Top)),
        }.Stretched());

        // The envelope art and the verse share the Verse node, so one switch reveals them
        // together. EnvelopeOpen also marks where the flying envelope lands, so its position must
        // match the art. The button stands outside Verse because it pops in later, after the
        // reading time.
        Content.Add(new Node("ChapterFinish")
        {
            (Verse = new Node("Verse")
            {
                Art("Flap", "envelope_flap").Sized(416, 448).At(0, EnvelopeY + 80),
                (VerseContentStyle = new VerseContentStyle()),
                (EnvelopeOpen = Art("EnvelopeOpen2", "envelope_open").Sized(416, 288).At(0, EnvelopeY)),
            }),
            (ChapterNewGame = Theme.Pill("ChapterNewGame", Theme.Go, 560, 160, "AmenInfo").At(0, -640)
                .Holding(ChapterEffect = Glitter("ChapterEffect"))),
        });

        // The card starts at Y -330 and scale 0.45, grows to 0.6 by 0.2 s, reaches Y 300 at 0.9 s
        // and ends at scale 1.85 at 1.1 s. The last key must not lie beyond the clip's length.
        var unfold = new Clip("Unfold", 1.1f)
            .Y(VerseContentStyle, (0, EnvelopeY + 20), (0.9f, CardY, Ease.OutCubic))
            .Scale(VerseContentStyle, (0, 0.45f), (0.2f, 0.6f), (1.1f, CardScale, Ease.OutBack));
        Verse.Add(new Particles("Sparkles", Sparkles(40) with { Delay = 0.5f }).Sized(800, 860).At(0, CardY));
        // The clip is attached to Verse as its opening, so the page only has to switch the node on
        // and never names the clip.
        Verse.Attach(new ClipPlayer(unfold) { Opening = unfold.Name });
    }

    static Picture Art(string name, string sprite) => new(name, ResMgr.Sprite("Atlas/CrossFinish", sprite));

    /// <summary>
    /// Stretched over the button that holds it. It stays inactive until Announce switches it on
    /// together with the sound.
    /// </summary>
    static Particles Glitter(string name) => new Particles(name, Sparkles(22) with { Delay = 0.2f }).Stretched();

    /// <summary>
    /// The shared look of both effects; callers give the count and change the delay through a copy,
    /// 0.2 s on the buttons and 0.5 s around the card.
    /// </summary>
    static ParticleStyle Sparkles(int count) => new(Theme.Sprite("sparkle"))
    {
        Burst = count, Duration = 0.1f, Speed = (120, 320), Drag = 2.5f, Life = (0.6f, 1.1f), Size = (30, 64), EndScale = 0.3f,
        Colors = [Theme.PaleGold, Color.White],
    };
}
