/*
 * Answers for several system and utility classes with one shared object, which tells calls apart
 * by method name alone and ignores their arguments. Some answers come from the settings or the
 * shell, while other calls act on the host by quitting, hiding the splash or showing the rating
 * card.
 */
namespace Quillora.Host.Device;

/// <summary>Answers for a phone's system and utility classes, as a desktop would: no notch and no vibrator.</summary>
public sealed class DeviceStandIn : INativeLibrary
{
    static readonly string[] Classes =
    [
        "android.os.Build$VERSION",
        "android.app.Activity",
        "com.zorvex.fenwire.Splash",
        "com.zorvex.fenwire.util.CountryUtil",
        "com.zorvex.fenwire.util.NotchUtils",
        "com.zorvex.fenwire.util.RateUsUtils",
        "com.zorvex.pemberlin.vibration.Vibrate",
    ];

    public static void Install()
    {
        var device = new DeviceStandIn();
        foreach (string name in Classes)
            Bridge.Register(name, device);
    }

    public object? Call(string method, object?[] args)
    {
        switch (method)
        {
            // On Android this is a field; reading it arrives here like a method call.
            case "SDK_INT":
                return Settings.Current.Number("SdkLevel");
            case "getCountry":
                // A country in the settings wins; if that is empty, the shell's is used.
                return Settings.Current.Text("Country") is { Length: > 0 } country ? country : Runtime.Shell.Country;
            case "isNotchScreen" or "hasAmplitudeControl":
                return false;
            // A new object is this same one, so calls on it come back to this switch.
            case "newInstance":
                return this;
            case "moveTaskToBack":
                Runtime.Shell.RequestQuit();
                return true;
            case "hideSplash":
                SplashView.Hide();
                return null;
            case "showRateActivity":
                RatingView.Show();
                return true;
            default:
                throw new MissingMethodException(nameof(DeviceStandIn), method);
        }
    }
}
