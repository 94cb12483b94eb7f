namespace Quillora.Game.Platform.Device;

/// <summary>What the outside services know the game by.</summary>
public static class PlatformDefine
{
    public static string AppId => Settings.Current.Text("AppId");

    public static string AppStoreUrl =>
        Settings.Current.Text("AppStoreUrl").Replace("{0}", AppId) + "&referrer=utm_source%3DAboutRateUs%26utm_medium%3Dcpi";

    /// <summary>The product's identifier at the advert, experiment and billing services.</summary>
    public static string ProductionId => Settings.Current.Text("ProductionId");
}
