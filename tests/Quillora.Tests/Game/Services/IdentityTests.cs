/*
 * Checks that the two ids survive a restart and that requests for the luid are answered in order.
 * Until a frame has run, GetLuid gives null and callbacks wait; afterwards a callback is answered
 * at once.
 */
using Quillora.Game.Services.Analytics;
using Quillora.Game.Services.Identity;

namespace Quillora.Tests.Game.Services;

public sealed class IdentityTests : ServiceRun
{
    [Fact]
    public void Callers_wait_in_order_for_an_id_that_outlives_the_run()
    {
        var (luid, uuid) = (LuidMgr.Inst.GetLuid(), AnalyzeMgr.GetUuid());
        // The new seed would produce different ids if they were generated again, so equal ids must
        // have come from storage.
        Relaunch(change: options => options with { Seed = 2 });
        AnalyzeMgr.SendPushSet(0, 0);
        LuidManager.Generate(null);
        Assert.Equal(["LuidManager need init first."], Errors);

        List<string> heard = [];
        LuidMgr.Create(isDebug: false);
        LuidMgr.Inst.GetLuidAsync(id => heard.Add($"first {id}"));
        LuidMgr.Inst.GetLuidAsync(id => heard.Add($"second {id}"));
        Assert.Null(LuidMgr.Inst.GetLuid());
        Assert.Empty(heard);

        Frames();
        LuidMgr.Inst.GetLuidAsync(id => heard.Add($"late {id}"));
        Assert.Equal([$"first {luid}", $"second {luid}", $"late {luid}"], heard);
        Assert.Equal(uuid, AnalyzeMgr.GetUuid());
    }
}
