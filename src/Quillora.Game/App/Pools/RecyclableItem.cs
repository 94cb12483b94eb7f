namespace Quillora.Game.App.Pools;

/// <summary>The base of pooled rows and items. It is their owner, not the pool, that calls the two hooks.</summary>
public class RecyclableItem(string name) : Node(name)
{
    /// <summary>Just after it has been taken from its pool.</summary>
    public virtual void OnInit() { }

    /// <summary>Just before it goes back.</summary>
    public virtual void OnReset() { }
}
