namespace Quillora.Game.Activities.Clearance;

/// <param name="Level">The stage, 0 to 3, which is also how many letters it reveals.</param>
/// <param name="Progress">How far it is to the next stage; 1 at the last.</param>
public readonly record struct StageData(int Level, float Progress);
