namespace Quillora.Game.App.Utilities;

public static class StringUtils
{
    static readonly string[] _time60 = [.. Enumerable.Range(0, 60).Select(time => time.ToString("00"))];

    /// <summary>From 0 to 59 as two digits, without allocating.</summary>
    public static string GetTime60String(int time) => _time60[time];
}
