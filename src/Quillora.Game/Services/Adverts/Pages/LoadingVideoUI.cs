namespace Quillora.Game.Services.Adverts.Pages;

// TODO
public sealed class LoadingVideoUI : BaseUI;
