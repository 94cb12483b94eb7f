/*
 * A pooled row item showing one word beside a tick box. OnInit and OnReset attach and detach the
 * toggle's handler as a pair, UpdateItem fills in the word, and each change of the toggle
 * dispatches SelectWord with that word and its new state.
 */
namespace Quillora.Game.Board.Generator;

/// <summary>A word that the letters spell, to be ticked for the level.</summary>
public sealed class WordItem : RecyclableItem
{
    public static readonly Vector2 ItemSize = new(200, 96);

    readonly Label _info = Theme.Caption("Info", 34).Stretched(new Insets(8, 0));
    readonly Toggle _toggle;

    public WordItem() : base("WordItem")
    {
        Size = ItemSize;
        var tick = new Box("Ticked", Theme.Go.Lighter(0.65f), 24).Outlined(Theme.Go, 5).Stretched();
        _toggle = Add(new Toggle("Toggle", tick) { new Box("Ground", Color.White, 24).Stretched(), tick, _info }.Stretched());
    }

    public override void OnInit()
    {
        // Cleared before the handler is attached, so this reset cannot dispatch SelectWord for the
        // word left in the label.
        _toggle.IsOn = false;
        _toggle.Changed += OnToggleChange;
    }

    public override void OnReset() => _toggle.Changed -= OnToggleChange;

    /// <summary>
    /// The text is assigned first, so a change raised by the toggle carries the new word.
    /// </summary>
    public void UpdateItem(string word, bool isOn) => (_info.Text, _toggle.IsOn) = (word, isOn);

    void OnToggleChange(bool isOn) => Messager.Dispatch(MessageCmd.SelectWord, _info.Text, isOn);
}
