using System.Text;

namespace Quillora.Engine.Platform;

/// <param name="Status">The HTTP status, or 0 when no answer came.</param>
/// <param name="Error">Why the request failed; null when it succeeded.</param>
public sealed record WebReply(int Status, byte[] Bytes, string? Error = null)
{
    public bool Succeeded => Error == null;

    public string Text => Encoding.UTF8.GetString(Bytes);

    public static WebReply Ok(string text) => new(200, Encoding.UTF8.GetBytes(text));

    public static WebReply Failed(string error, int status = 0) => new(status, [], error);
}
