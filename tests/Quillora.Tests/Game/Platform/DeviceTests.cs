/*
 * Checks what DeviceDefine does to the device around the game: the memory class, the splash, the
 * rating view and quitting. Results are read from the stage's overlay and modal layers or from the
 * shell, after enough time or frames for the views to react.
 */
using Quillora.Host.Device;

namespace Quillora.Tests.Game.Platform;

public sealed class DeviceTests : StoreRun
{
    /// <summary>
    /// The limit belongs to the lower class: 3000 is Low, 3001 is High. The setting comes before
    /// Init so that Init sees it.
    /// </summary>
    [Theory]
    [InlineData("3000", DeviceLevel.Low)]
    [InlineData("3001", DeviceLevel.High)]
    public void Memory_decides_the_level(string memory, DeviceLevel level)
    {
        Settings.Current.Set("MemoryMb", memory);
        DeviceDefine.Init();
        Assert.Equal(level, DeviceDefine.GetDeviceLevel());
    }

    [Fact]
    public void The_splash_stays_until_it_is_hidden()
    {
        SplashView.Show();
        Pass(1);
        Assert.Single(Stage.Overlay.OfType<SplashView>());

        DeviceDefine.HideSplash();
        Pass(1);
        Assert.Empty(Stage.Overlay.OfType<SplashView>());
    }

    [Fact]
    public void The_rating_view_covers_the_game_until_it_is_closed()
    {
        DeviceDefine.ShowRateUsPage();
        Frames();
        Assert.Equal("Rating", Stage.Modal?.Name);

        Tap(Stage.Modal!.Descendants().First(node => node.Name == "Close"));
        Assert.Null(Stage.Modal);
    }

    [Fact]
    public void Quitting_asks_the_shell_to_end_the_run()
    {
        DeviceDefine.QuitApp();
        Assert.True(Shell.QuitRequested);
    }
}
