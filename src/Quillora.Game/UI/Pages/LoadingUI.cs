/*
 * Lays out the logo and the gold progress bar that the loading page fills, with no backdrop.
 */
namespace Quillora.Game.UI.Pages;

public sealed class LoadingUI : BaseUI
{
    public readonly Slider ProgressSlider;

    public LoadingUI() : base(backdrop: false)
    {
        Add(Theme.Logo("GameLogo").At(0, 470));
        Content.Add(ProgressSlider = Theme.ProgressBar("Progress", 700, color: Theme.Gold).At(0, -560));
    }
}
