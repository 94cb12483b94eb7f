namespace Quillora.Host.Identity;

/// <summary>A random id that is made on first use and kept in the preferences. It says nothing about the machine.</summary>
public sealed class KeptId(string key)
{
    public string Value => field ??= Preferences.Text(key) is { Length: > 0 } kept ? kept : Make();

    string Make()
    {
        string id = Dice.Looks.NextGuid().ToString();
        Preferences.Set(key, id);
        return id;
    }
}
