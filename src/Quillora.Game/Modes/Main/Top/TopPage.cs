namespace Quillora.Game.Modes.Main.Top;

// TODO
public sealed class TopPage : GamePage<TopUI>
{
    protected override void Init() => CanBack = CanPlaySound = false;
}
