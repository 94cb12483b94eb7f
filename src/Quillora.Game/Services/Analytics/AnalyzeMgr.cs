namespace Quillora.Game.Services.Analytics;

public static partial class AnalyzeMgr
{
    public static void SendNewUserTimeGrtEvent() { } // TODO
}
