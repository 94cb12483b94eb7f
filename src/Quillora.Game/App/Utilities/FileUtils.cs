namespace Quillora.Game.App.Utilities;

public static class FileUtils
{
    /// <summary>The setting that holds the key of the scrambled text files.</summary>
    public const string KeySetting = "TextKey";

    public static bool IsFileExist(string filePath) => Runtime.Disk.Exists(filePath);

    /// <summary>Scrambles or unscrambles a text with the game's key.</summary>
    public static string Decrypt(string from) => Decrypt(from, Settings.Current.Text(KeySetting));

    /// <summary>Its own inverse. It keeps a file from casual eyes and is no encryption. No secret changes nothing.</summary>
    public static string Decrypt(string from, string? secret)
    {
        if (string.IsNullOrEmpty(secret))
            return from;
        char[] units = from.ToCharArray();
        for (int i = 0; i < units.Length; i++)
            units[i] ^= secret[i % secret.Length];
        return new string(units);
    }

    /// <param name="useRijndea">Whether the file is scrambled with the game's key.</param>
    /// <returns>Null if there is no such file.</returns>
    public static string? LoadText(string fileName, bool useRijndea = false)
    {
        if (!IsFileExist(fileName))
            return null;
        using var reader = new StreamReader(new MemoryStream(Runtime.Disk.Read(fileName)));
        return useRijndea ? Decrypt(reader.ReadToEnd()) : reader.ReadToEnd();
    }
}
