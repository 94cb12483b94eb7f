namespace Quillora.Content.Scenery;

/// <summary>An atlas that reaches the game in a content bundle, under either of two asset paths.</summary>
/// <param name="LowPath">What a modest device asks for. It is the same atlas.</param>
/// <param name="Step">Paints it. Name it among the needs of the step that packs the bundle.</param>
sealed record BundledAtlas(string Path, string LowPath, ContentStep Step)
{
    public byte[] ReadBytes() => File.ReadAllBytes(System.IO.Path.Combine(Step.Make(), Path));
}
