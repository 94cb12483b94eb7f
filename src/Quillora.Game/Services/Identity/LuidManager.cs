/*
 * Keeps the device library and the latest id in per-run state. Init must come before Generate,
 * whose answer arrives through a callback.
 */
namespace Quillora.Game.Services.Identity;

/// <summary>The identity package's front.</summary>
public static class LuidManager
{
    static State Current => PerRun<State>.State;

    public static void Init(LuidSettings settings)
    {
        Current.Platform = new AndroidLuid();
        Current.Platform.Init(settings.IsDebug, settings.Uuid);
    }

    public static void Generate(Action<string>? callback)
    {
        // Without Init the callback is dropped and never called.
        if (Current.Platform == null)
        {
            Log.Error("LuidManager need init first.");
            return;
        }
        Current.Platform.Generate(id =>
        {
            // Stored first, so a callback that calls GetLuid already sees the new id.
            Current.Luid = id;
            callback?.Invoke(id);
        });
    }

    /// <returns>Null until the first id has arrived.</returns>
    public static string? GetLuid() => Current.Luid;

    sealed class State
    {
        public AndroidLuid? Platform;
        public string? Luid;
    }
}
