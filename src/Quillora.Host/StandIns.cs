using Quillora.Host.Adverts;
using Quillora.Host.Analytics;
using Quillora.Host.Billing;
using Quillora.Host.ContentServer;
using Quillora.Host.Device;
using Quillora.Host.Experiments;
using Quillora.Host.Geography;
using Quillora.Host.Identity;
using Quillora.Host.Push;
using Quillora.Host.Support;
using Quillora.Host.Words;

namespace Quillora.Host;

public static class StandIns
{
    /// <summary>Puts a local stand-in behind every native class that the game calls. Once for each run of the engine.</summary>
    public static void Install()
    {
        DeviceStandIn.Install();
        AdvertStandIn.Install();
        AnalyticsStandIn.Install();
        BillingStandIn.Install();
        ExperimentsStandIn.Install();
        GeographyStandIn.Install();
        IdentityStandIn.Install();
        PushStandIn.Install();
        SupportStandIn.Install();
        ContentServerStandIn.Install();
        WordService.Install();
    }
}
