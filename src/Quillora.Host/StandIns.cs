using Quillora.Host.ContentServer;
using Quillora.Host.Device;
using Quillora.Host.Words;

namespace Quillora.Host;

public static class StandIns
{
    /// <summary>Puts a local stand-in behind every native class that the game calls. Once for each run of the engine.</summary>
    public static void Install()
    {
        DeviceStandIn.Install();
        ContentServerStandIn.Install();
        WordService.Install();
    }
}
