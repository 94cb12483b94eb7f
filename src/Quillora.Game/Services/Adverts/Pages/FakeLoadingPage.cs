namespace Quillora.Game.Services.Adverts.Pages;

// TODO
public sealed class FakeLoadingPage : GamePage<FakeLoadingUI>;
