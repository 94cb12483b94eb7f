/*
 * Answers the game's device questions on Android. The constructor reads memory, SDK version and
 * notch into fields, so those getters make no native call; the country, amplitude control and the
 * actions go to the bridge each time.
 */
namespace Quillora.Game.Platform.Device;

/// <summary>A device reached through the native bridge. Its facts are read once.</summary>
public sealed class DeviceAndroid : IDeviceImpl
{
    const int LowMemoryMb = 3000;

    readonly DeviceLevel _level;
    readonly int _version;
    readonly bool _isNotch;
    readonly int _notchHeight;

    public DeviceAndroid()
    {
        int memory = Settings.Current.Number("MemoryMb");
        Log.Info($"device memory = {memory}");
        // Exactly 3000 still counts as Low; High begins at 3001.
        _level = memory > LowMemoryMb ? DeviceLevel.High : DeviceLevel.Low;
        _version = AndroidNativeBridge.GetSDKVersion();
        AndroidNativeBridge.InitNotch(out _isNotch, out _notchHeight);
        // Creates the vibrator that HasAmplitudeControl calls, so it has to run before that is
        // asked.
        AndroidNativeBridge.InitVibrate();
    }

    public DeviceLevel GetDeviceLevelImpl() => _level;

    public string GetSDKVersionImpl() => _version.ToString();

    public bool IsNotchScreenImpl() => _isNotch;

    public int GetNotchHeightImpl() => _notchHeight;

    /// <summary>
    /// Sends the task to the background, so the process may live on with its state.
    /// </summary>
    public void QuitAppImpl() => AndroidNativeBridge.MoveTaskToBack();

    public bool HasAmplitudeControl() => AndroidNativeBridge.HasAmplitudeControl();

    public void HideSplashImpl() => AndroidNativeBridge.HideSplash();

    public string GetCountry() => AndroidNativeBridge.GetCountry();

    public void ShowRatePageImpl() => AndroidNativeBridge.ShowRateActivity();
}
