namespace Quillora.Engine.Drawing;

/// <summary>Something that shows a fraction from 0 to 1.</summary>
public interface IFilled
{
    float Fill { get; set; }
}
