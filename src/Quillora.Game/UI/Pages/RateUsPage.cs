namespace Quillora.Game.UI.Pages;

// TODO
public sealed class RateUsPage : GamePage<RateUsUI>;
