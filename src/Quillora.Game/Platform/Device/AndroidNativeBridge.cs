/*
 * Turns each device request into a call on a Java class named by text, so a renamed class or
 * method shows up only when the call runs. The calls stand alone, except that InitVibrate has to
 * come before HasAmplitudeControl.
 */
namespace Quillora.Game.Platform.Device;

/// <summary>The native calls behind <see cref="DeviceAndroid"/>. Their errors reach the caller.</summary>
public static class AndroidNativeBridge
{
    const string Utilities = "com.zorvex.fenwire.util.";

    /// <summary>
    /// Null until InitVibrate stores the vibrator instance.
    /// </summary>
    static INativeLibrary _vibrator = null!;

    public static int GetSDKVersion() => Bridge.Call<int>("android.os.Build$VERSION", "SDK_INT");

    public static void ShowRateActivity() => Bridge.Call(Utilities + "RateUsUtils", "showRateActivity");

    public static string GetCountry() => Bridge.Call<string>(Utilities + "CountryUtil", "getCountry");

    public static void InitNotch(out bool isNotch, out int height)
    {
        isNotch = Bridge.Call<bool>(Utilities + "NotchUtils", "isNotchScreen");
        // The height is asked for only when there is a notch; otherwise it is 0 without a second
        // call.
        height = isNotch ? Bridge.Call<int>(Utilities + "NotchUtils", "getSafeArea", 0) : 0;
    }

    public static void HideSplash() => Bridge.Call("com.zorvex.fenwire.Splash", "hideSplash");

    public static void MoveTaskToBack() => Bridge.Call("android.app.Activity", "moveTaskToBack", true);

    public static void InitVibrate() =>
        _vibrator = Bridge.Call<INativeLibrary>("com.zorvex.pemberlin.vibration.Vibrate", "newInstance");

    /// <summary>
    /// A null or non-boolean answer counts as false.
    /// </summary>
    public static bool HasAmplitudeControl() => _vibrator.Call("hasAmplitudeControl", []) is true;
}
