namespace Quillora.Engine.Drawing;

/// <summary>A component that reworks the triangles of the picture it is attached to, each time that is drawn.</summary>
public interface IMeshModifier
{
    /// <param name="triangles">Three vertices to each.</param>
    void Modify(Picture picture, List<Vertex> triangles);
}
