namespace Quillora.Game.Activities.Entrances;

// TODO
public abstract class HomeEntrance(string name) : Node(name)
{
    public void Prepare() => Active = false;
}
