namespace Quillora.Game.UI.Look;

/// <summary>A white tick on a green seal, for what is chosen or complete.</summary>
public sealed class CheckMark : Box
{
    public CheckMark(string name, float size) : base(name, Theme.Go, Round) =>
        this.Outlined(Color.White, size / 14).Shadowed(Theme.SoftShadow).Sized(size)
            .Add(Theme.Icon("Tick", "check", size * 0.62f));
}
