/*
 * Checks that handlers of a change already find the new value in the state, by having them record
 * it as they are called.
 */
namespace Quillora.Tests.Game.App;

public sealed class CommonHandlerTests : StoreRun
{
    [Fact]
    public void Changes_are_stored_before_they_are_announced()
    {
        var heard = new List<string>();
        Messager.Add(MessageCmd.OnModifyName, name => heard.Add($"{name} {State.Common.PlayerName}"));
        Messager.Add(MessageCmd.UpdateExtraView, () => heard.Add($"extras {State.Cross.ExtraCollectCount}"));
        State.Cross.ExtraCollectCount = 4;

        CommonHandler.ModifyPlayerName("Ruth");
        // The argument is the new count and not a difference, which would give 1 from 4. Below
        // zero it becomes 0.
        CommonHandler.DoUpdateExtraCollectCount(-3);

        Assert.Equal(["Ruth Ruth", "extras 0"], heard);
    }
}
