namespace Quillora.Host.ContentServer;

/// <summary>The content server when no host is set: it serves the shipped manifest and bundles, on every channel.</summary>
public static class ContentServerStandIn
{
    public static void Install() =>
        Web.Serve($"/{Settings.Current.Text("BundleProject")}/bundle/", (address, _) => Answer(address));

    static WebReply Answer(string address)
    {
        string name = Path.GetFileName(Uri.UnescapeDataString(address));
        string file = Shipped.Locate(name == "manifest.json" ? $"manifest{Shipped.DataExtension}" : $"AssetBundle/{name}");
        try
        {
            return new WebReply(200, File.ReadAllBytes(file));
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            return WebReply.Failed("Not found", 404);
        }
    }
}
