namespace Quillora.Game.Effects;

/// <summary>The root of an effect. Its emitters start each time it is shown.</summary>
public class PfxBehaviour(PfxSettings? authored = null) : Node("Pfx")
{
    public PfxSettings Authored { get; } = authored ?? new PfxSettings();

    public virtual void OnEnter(PfxInfo info) { }

    public virtual void OnExit() { }
}
