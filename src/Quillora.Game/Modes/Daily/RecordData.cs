using Quillora.Game.Board;

namespace Quillora.Game.Modes.Daily;

/// <summary>The statistics of today's puzzle.</summary>
public sealed class RecordData : BoardRecordData
{
    protected override BoardProgressData Saved => StoreRoot.Inst.Daily;
}
