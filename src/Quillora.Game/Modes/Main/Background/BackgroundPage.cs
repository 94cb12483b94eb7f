namespace Quillora.Game.Modes.Main.Background;

// TODO
public sealed class BackgroundPage : GamePage<BackgroundUI>
{
    protected override void Init() => CanBack = CanPlaySound = false;
}
