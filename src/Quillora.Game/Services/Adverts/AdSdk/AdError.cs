/*
 * Pairs a numeric code with a message for a failure of the advert library. SharedEventCallback
 * makes one with Parse from the text of a failed start, and EventCallback makes one from the
 * members of a JSON message. As a record it compares by value, so a parsed error equals a named
 * one when both code and message match.
 */
namespace Quillora.Game.Services.Adverts.AdSdk;

/// <summary>A failure of the advert library. The named ones keep the library's spelling.</summary>
public sealed record AdError(int Code, string Msg)
{
    public static readonly AdError
        Wft = new(250, "wtf error"),
        JustError = new(251, "just error"),
        NetwrokError = new(260, "network error"),
        Timeout = new(270, "timeout"),
        PlatformInitFail = new(1000, "ad platform init fail"),
        AdsdkInitFail = new(1001, "adsdk init fail"),
        InvalidAd = new(1100, "try to show an invalid ad"),
        AdTypeMismatch = new(1101, "ad type not match"),
        WeakRefActivityNull = new(1102, "activity weak ref null"),
        AdIsLoading = new(1103, "ad is loading"),
        NoFill = new(1200, "no fill"),
        AdNotAvailable = new(1201, "ad disabled or not available"),
        AdgroupAllFail = new(1300, "adgroup adunits all fail"),
        EmptyAdgoups = new(1302, "try to load empty adgroups in placementAdUnit"),
        NoValidAdunit = new(1303, "no valid adUnit to show"),
        EmptyAdunits = new(1304, "try to load empty adUnits in adgroup"),
        AdLoadFail = new(2010, "ad load fail"),
        AdShowFail = new(2110, "ad show fail");

    /// <summary>Reads "code:message". A code that is no integer is 0, and a missing message is "null".</summary>
    public static AdError Parse(string text)
    {
        // A further colon cuts the message short: "1001:init:slow" gives code 1001 and message
        // "init". Empty text gives one empty piece, hence code 0 and "null", without a log line.
        string[] pieces = text.Split(':');
        if (!int.TryParse(pieces[0], out int code) && text != "")
            Log.Info($"The advert error code '{pieces[0]}' is not an integer.");
        return new AdError(code, pieces.Length > 1 ? pieces[1] : "null");
    }

    public override string ToString() => $"errorCode={Code}:msg={Msg}";
}
