/*
 * Takes the connection state from the Online setting, without probing a network.
 */
namespace Quillora.Game.App;

public static class NetworkMgr
{
    public static bool IsNetworkAvailable() => Settings.Current.Flag("Online");
}
