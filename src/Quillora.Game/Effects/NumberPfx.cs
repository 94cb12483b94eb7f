namespace Quillora.Game.Effects;

/// <summary>An effect that shows its request's <see cref="PfxInfo.Arg0"/> as a number.</summary>
public sealed class NumberPfx(Label text) : PfxBehaviour
{
    public override void OnEnter(PfxInfo info) => text.Text = $"{info.Arg0}";
}
