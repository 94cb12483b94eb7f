namespace Quillora.Game.Content.Bundles;

/// <summary>Where the content server is, and whether and when to ask it.</summary>
/// <param name="RequestTimeout">In seconds.</param>
/// <param name="CheckRemoteBundleDelayTime">Seconds before the background update; if negative, start-up waits for it.</param>
/// <param name="RemoteOnlyFolders">For the build: asset folders whose bundles come only from the server.</param>
/// <param name="ManualOnlyFolders">For the build: asset folders whose bundles an update leaves until they are asked for.</param>
public sealed record BundleSettings(
    bool EnableRemoteBundle,
    string ProjectName,
    string Host,
    int RequestTimeout,
    int CheckRemoteBundleDelayTime,
    string[] RemoteOnlyFolders,
    string[] ManualOnlyFolders,
    BundleSettings.BuildVersion Version)
{
    public static BundleSettings From(Settings settings) => new(
        settings.Flag("EnableRemoteBundle"),
        settings.Text("BundleProject"),
        settings.Text("BundleHost").TrimEnd('/'),
        settings.Number("BundleRequestTimeout"),
        settings.Number("CheckRemoteBundleDelayTime"),
        List(settings.Text("RemoteOnlyFolders")),
        List(settings.Text("ManualOnlyFolders")),
        new BuildVersion(
            "Android", settings.Text("BundleVersion"), settings.Number("BundleCode"), settings.Text("BundleMinAppVersion")));

    /// <summary>The server's folder that holds the manifest and the bundles for this build.</summary>
    public string BaseAddress(bool isDebug) =>
        $"{Host}/{ProjectName}/bundle/{(isDebug ? "debug" : "release")}/{Version.Platform}/{Version.BundleVersion}";

    static string[] List(string text) => text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>The set of bundles that the app was built with.</summary>
    public sealed record BuildVersion(string Platform, string BundleVersion, int BundleCode, string MinAppVersion);
}
