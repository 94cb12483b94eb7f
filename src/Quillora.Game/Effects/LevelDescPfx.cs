/*
 * Builds the caption and its single clip once, in the constructor, and reuses them for each show.
 * On entering, the base class starts the clip, and the texts are then filled in from the current
 * verse section.
 */
using Quillora.Game.Modes.Main;

namespace Quillora.Game.Effects;

/// <summary>The caption that presents a verse section over its new background.</summary>
public sealed class LevelDescPfx : AnimationPfx
{
    /// <summary>
    /// Serves as both the clip's length and the authored duration, so that by default the effect is
    /// not recycled before the clip has run out.
    /// </summary>
    const float Length = 3.8f;

    readonly Label _textName = Serif("TextName", 132).At(0, 130), _textDesc = Serif("TextDesc", 84).Tinted(Theme.PaleGold);
    readonly Label _textLevel = Theme.Title("TextLevel", 50).At(0, -150);

    public LevelDescPfx() : base(new() { Duration = Length })
    {
        var rule = new Box("Rule", Theme.Gold, Box.Round).Sized(360, 5).At(0, -80);
        var caption = Add(new Node("Caption")
        {
            Theme.GlassPanel("Shade", Theme.WindowRadius).Sized(940, 460).At(0, 10),
            (Sparks.Twinkle(9) with { Duration = 2.4f }).Named("Twinkle").Sized(860, 420),
            _textName, _textDesc, rule, _textLevel,
        }.At(0, 160));

        // The parts come in one after another: the name rises by 0.8 seconds, the description is
        // in by 0.9, the rule by 1.3 and the level by 1.5. Fading the parent from 3.3 to 3.75
        // takes them all out together, just before the end at 3.8.
        Playing(Length, clip => clip
            .Alpha(caption, (0, 0), (0.5f, 1), (3.3f, 1), (3.75f, 0))
            .Y(_textName, (0, 90), (0.8f, 130, Ease.OutCubic))
            .Alpha(_textDesc, (0.4f, 0), (0.9f, 1))
            .ScaleX(rule, (0.7f, 0), (1.3f, 1, Ease.OutCubic))
            .Alpha(_textLevel, (1, 0), (1.5f, 1)));
    }

    public override void OnEnter(PfxInfo info)
    {
        base.OnEnter(info);
        SetLevelDesc();
    }

    static Label Serif(string name, float size) => Theme.Title(name, size).Sized(860, 0).Set(label => label.Font = Font.Serif);

    void SetLevelDesc()
    {
        // Read at each show rather than at construction, because the section changes while the
        // instance may be reused.
        int section = CrossDataMgr.Inst.StageData.VerseSection;
        _textName.Text = ConfigMgr.Inst.GetVerseReferenceNameForSection(section);
        _textDesc.Text = ConfigMgr.Inst.GetVerseReferenceIndexForSection(section);
        _textLevel.Text = ConfigMgr.Inst.GetVerseLevelForSection(section);
    }
}
