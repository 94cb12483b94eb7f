namespace Quillora.Tests.Game.Platform;

public sealed class DeviceTests : StoreRun
{
    [Theory]
    [InlineData("3000", DeviceLevel.Low)]
    [InlineData("3001", DeviceLevel.High)]
    public void MemoryDecidesTheLevel(string memory, DeviceLevel level)
    {
        Settings.Current.Set("MemoryMb", memory);
        DeviceDefine.Init();
        Assert.Equal(level, DeviceDefine.GetDeviceLevel());
    }

    [Fact]
    public void QuittingAsksTheShellToEndTheRun()
    {
        DeviceDefine.QuitApp();
        Assert.True(Shell.QuitRequested);
    }
}
