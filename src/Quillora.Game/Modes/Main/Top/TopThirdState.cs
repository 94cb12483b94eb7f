namespace Quillora.Game.Modes.Main.Top;

/// <summary>What is in the middle of the top bar.</summary>
public enum TopThirdState
{
    None,
    Level,
    Quiz,
    Daily,
    DailyFinish,
    EnterShop,
    PortFolio,
    Chrysalis,
    Bible,
}
