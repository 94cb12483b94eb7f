namespace Quillora.Game.Activities.Entrances;

// TODO
public sealed class FinishLutwEntrance() : Node("LutwEntrance")
{
    public void Enter() { }

    public void OnReveal() { }
}
