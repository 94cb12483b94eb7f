/*
 * Edits a label's text by characters and keys while the field holds the keyboard focus. A press
 * starts editing, Insert and Press then change the text, and EndEditing gives the focus up. Each
 * change that the field makes to text or caret goes through Replace, which keeps the caret within
 * the text, restarts its blink and raises Changed if the text differs. LateUpdate places the caret
 * bar to match, and ends editing once the field is hidden.
 */
namespace Quillora.Engine.Controls;

/// <summary>One line of text that a click lets the player edit, until Enter, the back key or a press elsewhere.</summary>
public class TextField : Node, IPressTarget
{
    const float BlinkSeconds = 0.53f;

    readonly Label _label;
    readonly Label? _placeholder;
    readonly Box _caret;
    int _caretIndex;
    double _typedAt;

    /// <param name="label">Shows the text. It and the placeholder are to be placed inside the field by the layout.</param>
    public TextField(string name, Label label, Label? placeholder = null) : base(name)
    {
        (TakesHits, _label, _placeholder) = (true, label, placeholder);
        _caret = label.Add(new Box("Caret", label.Color).Sized(4, label.FontSize * 1.1f).Inactive());
    }

    /// <summary>Raised by every change, the player's or the code's.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditingEnded;

    /// <summary>Typing stops here; 0 sets no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Which characters may be typed. Those that the font lacks never may.</summary>
    public Func<char, bool>? Allows { get; set; }

    public bool IsEditing => Keyboard.Focus == this;

    public string Text
    {
        get => _label.Text;
        set => Replace(value, value.Length);
    }

    public void BeginEditing()
    {
        if (IsEditing)
            return;
        // The other field finishes first, so its EditingEnded is raised and its
        // SetTextEntry(false) made before this one takes the focus and turns text entry on.
        Keyboard.Focus?.EndEditing();
        Stage.Current.Input.Focus = this;
        Runtime.Shell.SetTextEntry(true);
        Replace(Text, Text.Length);
    }

    public void EndEditing()
    {
        if (!IsEditing)
            return;
        Stage.Current.Input.Focus = null;
        Runtime.Shell.SetTextEntry(false);
        _caret.Active = false;
        EditingEnded?.Invoke(Text);
    }

    public virtual void OnPointerDown(PointerEvent pointer) => BeginEditing();

    public virtual void OnPointerUp(PointerEvent pointer) { }

    internal void Insert(string typed)
    {
        foreach (char letter in typed)
        {
            // Checked anew for each letter, so long input is cut rather than refused: with
            // MaxLength 5, "xyz" typed at the end of "abc" gives "abcxy".
            bool hasRoom = MaxLength == 0 || Text.Length < MaxLength;
            if (hasRoom && !char.IsControl(letter) && !char.IsSurrogate(letter) && Allows?.Invoke(letter) != false
                && _label.Font.CanShow($"{letter}"))
                Replace(Text.Insert(_caretIndex, $"{letter}"), _caretIndex + 1);
        }
    }

    internal void Press(KeyPress key)
    {
        if (key is KeyPress.Enter or KeyPress.Back)
        {
            EndEditing();
            return;
        }
        // Left at the start asks for -1 and Right at the end for one too many; Replace clamps
        // both.
        var (text, caret) = key switch
        {
            KeyPress.Backspace when _caretIndex > 0 => (Text.Remove(_caretIndex - 1, 1), _caretIndex - 1),
            KeyPress.Delete when _caretIndex < Text.Length => (Text.Remove(_caretIndex, 1), _caretIndex),
            KeyPress.Left => (Text, _caretIndex - 1),
            KeyPress.Right => (Text, _caretIndex + 1),
            KeyPress.Home => (Text, 0),
            KeyPress.End => (Text, Text.Length),
            _ => (Text, _caretIndex),
        };
        Replace(text, caret);
    }

    protected override void Disabled() => EndEditing();

    protected override void LateUpdate()
    {
        if (!IsShown)
            EndEditing();
        if (!IsEditing)
            return;
        // The spare width times the alignment: in a label 200 wide, text 120 wide with Alignment.X
        // 0.5 starts at 40.
        float start = (_label.Width - _label.TextSize.X) * _label.Alignment.X;
        _caret.AnchorMin = _caret.AnchorMax = Anchor.Left;
        _caret.X = start + _label.Font.Measure(Text.AsSpan(0, _caretIndex), _label.FittedFontSize) + 2;
        _caret.Active = (int)((Clock.Elapsed - _typedAt) / BlinkSeconds) % 2 == 0;
    }

    void Replace(string text, int caret)
    {
        // Compared before the assignment, since Text reads the label. Changed comes last, so that
        // a handler sees the new text and caret.
        bool changed = text != Text;
        (_label.Text, _caretIndex, _typedAt) = (text, Math.Clamp(caret, 0, text.Length), Clock.Elapsed);
        _placeholder?.Active = text.Length == 0;
        if (changed)
            Changed?.Invoke(text);
    }
}
