using Quillora.Game.Content.Bundles.Manifests;

namespace Quillora.Game.Content.Bundles.Downloads;

/// <summary>The content server: a plain file host with a manifest and the bundles beside it.</summary>
public sealed class BundleServer(BundleSettings settings, bool isDebug)
{
    public bool IsAvailable => settings.EnableRemoteBundle && BundleDefine.IsConnect;

    public WebCall Request(string file) =>
        Web.Get($"{settings.BaseAddress(isDebug)}/{Uri.EscapeDataString(file)}", settings.RequestTimeout);

    /// <summary>Downloads the bundle unless the local one is good. After a failure the local file is as it was.</summary>
    public IEnumerator Fetch(BundleInfo info)
    {
        if (!IsAvailable || BundleFolder.VerifyFile(info))
            yield break;
        var call = Request(info.BundleName);
        yield return call;
        if (call.Reply is { Succeeded: true } reply)
            BundleFolder.Save(info, reply.Bytes);
    }
}
