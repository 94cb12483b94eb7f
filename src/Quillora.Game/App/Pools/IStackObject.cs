namespace Quillora.Game.App.Pools;

/// <summary>A record that <see cref="StackFactory{T}"/> can hand out again.</summary>
public interface IStackObject
{
    void Cleanup();
}
