namespace Quillora.Game.Platform.Device;

/// <summary>What the game needs to know and ask of one kind of device.</summary>
public interface IDeviceImpl
{
    DeviceLevel GetDeviceLevelImpl();

    string GetSDKVersionImpl();

    bool IsNotchScreenImpl();

    int GetNotchHeightImpl();

    void QuitAppImpl();

    bool HasAmplitudeControl();

    void HideSplashImpl();

    string GetCountry();

    void ShowRatePageImpl();
}
