namespace Quillora.Engine.Motion;

public enum LoopType
{
    Restart,

    /// <summary>Every second round runs backward.</summary>
    Yoyo,

    /// <summary>Each round goes on from where the last one ended, by as much again.</summary>
    Incremental,
}
