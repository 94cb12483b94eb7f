/*
 * Raises a list's capacity before a fill, and leaves a larger one alone.
 */
namespace Quillora.Game.App.Utilities;

public static class ListExtension
{
    public static void Reserve<T>(this List<T> array, int capacity) => array.Capacity = Math.Max(array.Capacity, capacity);
}
