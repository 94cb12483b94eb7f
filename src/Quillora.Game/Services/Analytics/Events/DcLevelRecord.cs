namespace Quillora.Game.Services.Analytics.Events;

/// <summary>The stars won in a daily puzzle.</summary>
public sealed class DcLevelRecord : TypedEvent
{
    public DcLevelRecord(string curLevel, RecordEnum? record)
        : base("dc_level_record", ("cur_level", curLevel), ("record", record)) { }

    public enum RecordEnum { Record3, Record0, Record2, Record1 }
}
