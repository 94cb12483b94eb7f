namespace Quillora.Game.Config;

/// <summary>Reads the rows of one table, field by field.</summary>
public interface IConfigLoader
{
    /// <summary>Whether another row follows.</summary>
    bool Next();

    string GetString(string name);

    int GetInt(string name);

    float GetFloat(string name);

    int[] GetIntArray(string name);

    float[] GetFloatArray(string name);

    string[] GetStringArray(string name);
}
