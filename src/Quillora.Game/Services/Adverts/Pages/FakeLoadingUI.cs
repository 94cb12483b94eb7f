/*
 * Supplies "video" to the shared waiting UI.
 */
namespace Quillora.Game.Services.Adverts.Pages;

public sealed class FakeLoadingUI() : WaitingUI("video");
