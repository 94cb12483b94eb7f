namespace Quillora.Game.UI.Widgets;

/// <summary>Which part of its rectangle a mirrored sprite fills.</summary>
public enum MirrorModeType
{
    /// <summary>The left half.</summary>
    Horizontal,

    /// <summary>The upper half.</summary>
    Vertical,

    /// <summary>The upper left quarter.</summary>
    Quarter,

    /// <summary>The left half, with the copy turned about the centre instead of flipped.</summary>
    HorizontalInverse,

    /// <summary>The upper half, with the copy turned about the centre instead of flipped.</summary>
    VerticalInverse,
}
