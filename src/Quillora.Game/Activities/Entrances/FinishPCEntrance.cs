namespace Quillora.Game.Activities.Entrances;

// TODO
public sealed class FinishPCEntrance() : Node("PersonalEntrance")
{
    public void Enter() { }

    public void HideSideEffect() { }
}
