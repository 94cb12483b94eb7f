namespace Quillora.Game.Modes.Main.Top;

/// <summary>What the shared top bar shows.</summary>
public enum TopState
{
    None,
    Home,
    Cross,
    Daily,
    CrossFinish,
    Shop,
    OnlyBack,
    OnlyShop,
    Quiz,
    DailyFinish,
    CrossWaitFinish,
}
