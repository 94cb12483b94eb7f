namespace Quillora.Game.Services.Privacy;

public static class PrivacyPolicyDefine
{
    /// <summary>The countries whose players must always be asked.</summary>
    public static readonly string[] ForceShowCountryList =
    [
        "AT", "BE", "BG", "HR", "DK", "PT", "DE", "FI", "SE", "LV", "GR", "SK", "SI", "LT", "LU", "IE",
        "ES", "EE", "FR", "PL", "HU", "NL", "IT", "RO", "CZ", "CY", "MT", "LI", "IS", "NO", "GB", "BR",
    ];
}
