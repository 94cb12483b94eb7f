namespace Quillora.Game.Services;

/// <summary>The addresses that the game opens in the browser: the shipped pages, unless a setting names another place.</summary>
public static class WebPages
{
    // Fills in one field of the form with the device's id.
    const string SurveyQuery = "usp=pp_url&entry.1804750296=Thanks+for+sumitting!---------------%7B{0}%7D---------------";

    public static string Privacy => OnHost("PrivacyHost", "pp.html");

    public static string Terms => OnHost("TermsHost", "tos.html");

    public static string Survey(string? luid) => Settings.Current.Text("SurveyForm") is { Length: > 0 } form
        ? $"{form}?{string.Format(SurveyQuery, Uri.EscapeDataString(luid ?? ""))}"
        : "Pages/survey.html";

    static string OnHost(string setting, string page) =>
        Settings.Current.Text(setting) is { Length: > 0 } host ? $"{host.TrimEnd('/')}/{page}" : $"Pages/{page}";
}
