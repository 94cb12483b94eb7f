/*
 * Carries the debug flag and UUID to LuidManager.Init; the setters return the same object so that
 * calls can be chained.
 */
namespace Quillora.Game.Services.Identity;

public sealed class LuidSettings
{
    public bool IsDebug { get; private set; }

    public string Uuid { get; private set; } = "";

    public LuidSettings SetDebug(bool value)
    {
        IsDebug = value;
        return this;
    }

    public LuidSettings SetUuid(string value)
    {
        Uuid = value;
        return this;
    }
}
