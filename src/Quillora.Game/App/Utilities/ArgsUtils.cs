namespace Quillora.Game.App.Utilities;

/// <summary>Reads a page's open arguments by position.</summary>
public static class ArgsUtils
{
    /// <returns>
    /// <paramref name="defaultVal"/> only when the array is too short: a null array or element gives the type's zero value.
    /// </returns>
    public static T? GetBaseVale<T>(object?[]? inputs, int idx, T? defaultVal = default)
    {
        if (idx >= inputs?.Length)
            return defaultVal;
        return inputs?[idx] switch
        {
            null => default,
            T value => value,
            var other => (T)Convert.ChangeType(other, typeof(T)),
        };
    }

    /// <returns>Null unless there is such an argument and it is of this type.</returns>
    public static T? GetParVale<T>(object?[]? inputs, int idx) where T : class => inputs?.ElementAtOrDefault(idx) as T;
}
