namespace Quillora.Engine.Drawing;

/// <summary>How a sprite covers its picture's rectangle.</summary>
public enum PictureMode
{
    /// <summary>Stretched over it.</summary>
    Plain,

    /// <summary>As large as fits without distortion.</summary>
    Contained,

    /// <summary>As small as covers it without distortion, and cropped.</summary>
    Covering,

    /// <summary>Stretched between the sprite's borders, which keep their size.</summary>
    Sliced,

    /// <summary>Repeated from the bottom left.</summary>
    Tiled,

    /// <summary>Stretched, and shown from the left as far as the fill.</summary>
    FilledRightward,

    /// <summary>Stretched, and shown clockwise from the top as far as the fill.</summary>
    FilledClockwise,
}
