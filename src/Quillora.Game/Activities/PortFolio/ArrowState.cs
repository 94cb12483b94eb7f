namespace Quillora.Game.Activities.PortFolio;

/// <summary>An arrow that turns the album's pages, and fades where there is none to turn to.</summary>
public sealed class ArrowState : UIButton
{
    const float FadeAlpha = 0.3f;

    readonly bool _isLeft;

    public ArrowState(string name, bool isLeft) : base(name)
    {
        _isLeft = isLeft;
        this.Sized(124).Holding(
            new Box("Bg", Theme.Paper, Box.Round).Outlined(Theme.Gold, 7).Shadowed(Theme.SoftShadow).Stretched(),
            Theme.Icon("Arrow", isLeft ? "back" : "next", 76).Tinted(Theme.Royal));
    }

    public void RefreshState(int index, int maxIndex)
    {
        Interactable = ScaleAnim.Active = index != (_isLeft ? 0 : maxIndex);
        Alpha = Interactable ? 1 : FadeAlpha;
    }
}
