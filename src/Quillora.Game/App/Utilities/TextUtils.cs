using System.Text;

namespace Quillora.Game.App.Utilities;

public static class TextUtils
{
    /// <summary>Compares exactly, without building a string. An empty word equals nothing.</summary>
    public static bool EqualsStringExt(this StringBuilder stringBuilder, string? word) =>
        !string.IsNullOrEmpty(word) && stringBuilder.Equals(word.AsSpan());
}
