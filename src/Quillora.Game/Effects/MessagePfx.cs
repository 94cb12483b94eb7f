namespace Quillora.Game.Effects;

/// <summary>An effect that shows its request's <see cref="PfxInfo.Arg1"/> as text.</summary>
public class MessagePfx(Label text) : PfxBehaviour
{
    protected Label Text { get; } = text;

    public override void OnEnter(PfxInfo info) => Text.Text = info.Arg1 as string ?? "";
}
