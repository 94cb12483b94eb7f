namespace Quillora.Game.Modes.Daily;

// TODO: only what analytics reads.
public sealed class StageData
{
    public string GetLevelString() => $"{StoreRoot.Inst.Daily.Date.Month}_{StoreRoot.Inst.Daily.Date.Day}";
}
