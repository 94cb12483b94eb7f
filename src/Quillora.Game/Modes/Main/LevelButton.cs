namespace Quillora.Game.Modes.Main;

/// <summary>The green button that leads to the next level. For a hard one it gains a rim, a tag above it and embers.</summary>
public sealed class LevelButton : UIButton
{
    const int Normal = 0, Hard = 1;
    const float TagHeight = 76, TagRim = 4;

    static readonly Color HardModeColor = new(1, 0, 0), SuperHardModeColor = new(213 / 255f, 0, 1);

    // What those colours tint: dark enough for white letters, and for the pure hues not to glare.
    static readonly Color ShadeAbove = new(0.72f, 0.72f, 0.66f), ShadeBelow = new(0.46f, 0.46f, 0.46f);

    readonly Label _caption, _tagText;
    readonly Box _outline, _tag;
    readonly Node _embers;

    /// <param name="caption">The name of its label.</param>
    public LevelButton(string name, string caption) : base(name) => this.Sized(640, 166).Holding(
        _embers = new Particles("TagParticleEffect", Embers).Sized(560, 60).At(0, 60).Inactive(),
        _outline = new Box("PlayLevelOutline", Color.White, Box.Round).Outlined(Theme.PaleGold, TagRim).Stretched(-16),
        new Slab("Bg", Theme.Go, glossy: true).Stretched(),
        _caption = Theme.Title(caption, 70).Stretched(new Insets(40, Slab.LipHeight, 40, 0)),
        _tag = new Box("Mode", Color.White, Box.Round) { (_tagText = Theme.Title("DifftagText", 46).Stretched()) }
            .Outlined(Theme.PaleGold, TagRim).Sized(0, TagHeight).At(Anchor.Top, 0, 26));

    public string Text { get => _caption.Text; set => _caption.Text = value; }

    public bool IsTagged => _tag.Active;

    static ParticleStyle Embers => new(Theme.Sprite("sparkle"))
    {
        Rate = 9, Direction = (70, 110), Speed = (50, 110), Life = (0.9f, 1.5f), Size = (22, 44), EndScale = 0.4f,
        Colors = [Theme.PaleGold, Color.White],
    };

    /// <summary>Leaves the embers off, for the page to start once it has arrived.</summary>
    /// <param name="diffType">0 for a normal level, 1 for a hard one, 2 for a super-hard one.</param>
    public void SetDiffModeEffect(int diffType)
    {
        _tag.Active = _outline.Active = diffType != Normal;
        var (text, tint, width) = diffType == Hard ? ("233", HardModeColor, 294) : ("234", SuperHardModeColor, 442);
        (_tagText.Text, _tag.Width) = (LocaleMgr.Translate(text), width + 2 * TagRim);
        _tag.Color = _outline.Color = tint * ShadeAbove;
        _tag.BottomColor = _outline.BottomColor = tint * ShadeBelow;
        ShowTagEffect(false);
    }

    public void ShowTagEffect(bool shown) => _embers.Active = shown && IsTagged;
}
