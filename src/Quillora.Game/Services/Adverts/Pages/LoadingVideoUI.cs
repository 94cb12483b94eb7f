/*
 * Shows the shared waiting page with the "video" icon inside its spinner.
 */
namespace Quillora.Game.Services.Adverts.Pages;

public sealed class LoadingVideoUI() : WaitingUI("video");
