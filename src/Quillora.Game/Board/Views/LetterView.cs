namespace Quillora.Game.Board.Views;

/// <summary>A tile of the wheel. It takes no hits: the pad beneath it reads the finger.</summary>
public sealed class LetterView : Node
{
    const float NormalSize = 176;

    readonly Box _selectImage = new Box("Select", Theme.Royal, Box.Round).Stretched(4);
    readonly Label _letterText = new("Letter", Font.Heavy, 128, Theme.Ink);
    bool _isHighlight;

    public LetterView() : base(nameof(LetterView)) => this.Holding(_selectImage, _letterText, DetectionBox);

    /// <summary>Where the finger catches it.</summary>
    public Node DetectionBox { get; } = new("DetectionBox");

    public char Letter { get; private set; }

    /// <summary>Its size against the usual one.</summary>
    public float TileScale { get; private set; }

    public bool IsSelected => _selectImage.Active;

    public void SetInfo(float size, char letter, Color color)
    {
        (Letter, TileScale, Size) = (letter, size / NormalSize, new Vector2(size));
        _selectImage.Tinted(color).Inactive();
        _letterText.Saying(letter.ToString()).Tinted(Theme.Ink).Scaled(TileScale);
    }

    public void SetSelected(bool selected)
    {
        // The disc is there in the very frame of the touch, and only settles afterwards.
        if (selected && !IsSelected)
        {
            _selectImage.KillTweens();
            _selectImage.Scaled(0.8f).ScaleTo(1, 0.14f, Ease.OutBack);
        }
        _selectImage.Active = selected;
        Recolor();
    }

    /// <summary>Lifts it above a guide's dim, or puts it back.</summary>
    public void Highlight(bool highlight)
    {
        ViewExtensions.Highlight(this, _isHighlight = highlight);
        Recolor();
    }

    void Recolor() => _letterText.Color = IsSelected || _isHighlight ? Color.White : Theme.Ink;
}
