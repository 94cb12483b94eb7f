using System.Text.Json;

namespace Quillora.Game.Services.Privacy;

/// <summary>The privacy package: decides whether this device's player must consent, and remembers the answer.</summary>
public static class PrivacyPolicyManager
{
    const string AcceptedKey = "PrivacyPolicy_CCPA_Accepted";
    const string UsShowKey = "UsShowPrivacyPolicy";
    const string SkippedKey = "PrivacyPolicyHasSkippedKey";
    const float GeographySeconds = 15;

    /// <summary>What the geography service said of a device in the United States.</summary>
    public static bool NeedShowByNetwork
    {
        get => Preferences.Number(UsShowKey) == 1;
        set => Preferences.Set(UsShowKey, value ? 1 : 0);
    }

    /// <summary>A device that once did not have to be asked never is, wherever it goes.</summary>
    public static bool HasSkipped
    {
        get => Preferences.Number(SkippedKey) == 1;
        set => Preferences.Set(SkippedKey, value ? 1 : 0);
    }

    public static bool IsAgreed() => PerRun<Consent>.State.IsGiven;

    /// <summary>Holds for this run even if it cannot be stored.</summary>
    public static void Agree()
    {
        PerRun<Consent>.State.IsGiven = true;
        Preferences.Set(AcceptedKey, 1);
    }

    public static void OpenService() => Runtime.Shell.OpenAddress(WebPages.Terms);

    public static bool IsForceShowCountry(string country) => PrivacyPolicyDefine.ForceShowCountryList.Contains(country);

    /// <summary>Whether the player need not be asked; if so, that is stored for good.</summary>
    public static bool IsSkip(string country)
    {
        if (IsForceShowCountry(country) || (country == "US" && NeedShowByNetwork))
            return false;
        HasSkipped = true;
        return true;
    }

    /// <summary>A routine that, where consent is wanted and missing, calls <paramref name="show"/> and waits for it.</summary>
    public static IEnumerator CheckCustomPolicy(string country, Action show)
    {
        if (HasSkipped || IsSkip(country) || IsAgreed())
            yield break;
        show();
        while (!IsAgreed())
            yield return null;
    }

    /// <summary>Asks about a device in the United States that has no answer yet, without waiting.</summary>
    /// <param name="callback">Gets the reply, or null on a failure. It is not called if nothing was asked.</param>
    public static void QueryGeography(string country, Action<ResponseData?>? callback = null)
    {
        if (!Web.IsReachable || Preferences.Has(UsShowKey) || country != "US")
            return;
        Web.Get(Settings.Current.Text("GeographyHost").TrimEnd('/') + "/geo/v4/geography", GeographySeconds, reply =>
        {
            var response = Read(reply);
            if (response != null)
                NeedShowByNetwork = response.Data!.NeedPrivacyAgreement;
            callback?.Invoke(response);
        });
    }

    static ResponseData? Read(WebReply reply)
    {
        if (!reply.Succeeded)
            return Failed($"error, code: {reply.Status}, error: {reply.Error}");
        try
        {
            return ResponseData.Parse(reply.Text) switch
            {
                null => Failed("response is null"),
                { Status.Code: not 0 and var code } => Failed($"code error: {code}"),
                { Status: null } or { Data: null } => Failed("parse json error: The reply lacks its status or its data."),
                var response => response,
            };
        }
        catch (JsonException exception)
        {
            return Failed($"parse json error: {exception.Message}");
        }
    }

    static ResponseData? Failed(string what)
    {
        Log.Error($"[PrivacyPolicyManager] Request geography {what}");
        return null;
    }

    sealed class Consent
    {
        public bool IsGiven = Preferences.Number(AcceptedKey) == 1;
    }
}
