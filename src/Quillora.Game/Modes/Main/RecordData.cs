using Quillora.Game.Board;

namespace Quillora.Game.Modes.Main;

/// <summary>The statistics of the main level in play. They outlast its win, until the next level is set up.</summary>
public sealed class RecordData : BoardRecordData
{
    protected override BoardProgressData Saved => StoreRoot.Inst.Cross;
}
