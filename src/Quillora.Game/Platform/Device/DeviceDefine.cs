namespace Quillora.Game.Platform.Device;

/// <summary>The game's one place for facts about the device, and for the few things it asks of it.</summary>
public static class DeviceDefine
{
    static IDeviceImpl _device = null!;

    public static void Init() => _device = new DeviceAndroid();

    public static DeviceLevel GetDeviceLevel() => _device.GetDeviceLevelImpl();

    public static bool IsHighLevelDevice() => GetDeviceLevel() == DeviceLevel.High;

    /// <summary>The system's SDK number as decimal text.</summary>
    public static string GetSDKVersion() => _device.GetSDKVersionImpl();

    public static bool IsNotchScreen() => _device.IsNotchScreenImpl();

    /// <summary>In pixels; 0 without a notch.</summary>
    public static int GetNotchHeight() => _device.GetNotchHeightImpl();

    /// <summary>Leaves the game: a phone sends it to the background, a desktop saves and exits.</summary>
    public static void QuitApp() => _device.QuitAppImpl();

    public static bool HasAmplitudeControl() => _device.HasAmplitudeControl();

    public static void HideSplash() => _device.HideSplashImpl();

    public static void ShowRateUsPage() => _device.ShowRatePageImpl();

    /// <summary>The country code, in whichever case the device gives it.</summary>
    public static string GetCountry() => _device.GetCountry();
}
