namespace Quillora.Game.Services.Adverts.Pages;

// TODO
public sealed class LoadingVideoPage : GamePage<LoadingVideoUI>;
