/*
 * Reads one table's section as a stream in which each getter takes the next bytes. Rows must
 * therefore call getters in the order their fields were packed; the name passed in serves only
 * error text.
 */
namespace Quillora.Game.Config;

/// <summary>Rows as the pack holds them: back to back, their fields known only by order.</summary>
public sealed class ConfigBinLoader(string file, byte[] bytes) : IConfigLoader, IDisposable
{
    readonly ByteArray _buff = new(bytes);

    public bool Next() => _buff.ReadAvailable;

    public string GetString(string name) => _buff.ReadUTF();

    public int GetInt(string name) => _buff.ReadInt();

    public float GetFloat(string name) => _buff.ReadFloat();

    public int[] GetIntArray(string name) => GetArray(name, GetInt);

    public float[] GetFloatArray(string name) => GetArray(name, GetFloat);

    public string[] GetStringArray(string name) => GetArray(name, GetString);

    public void Dispose() => _buff.Dispose();

    T[] GetArray<T>(string name, Func<string, T> getElement)
    {
        int count = _buff.ReadInt();
        // Checked before the array is allocated, so a damaged count cannot ask for more elements
        // than bytes left. The exception ends this table in ConfigLoader.CreateConfig.
        if (count < 0 || count > _buff.Remaining)
            throw new InvalidDataException($"{file}.{name} cannot hold {count} elements.");
        var array = new T[count];
        for (int i = 0; i < count; i++)
            array[i] = getElement(name);
        return array;
    }
}
