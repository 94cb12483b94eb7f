/*
 * Builds the dictionary dialog, a titled window with a close button, and lays over it the content
 * that the page fills or marks as failed.
 */
namespace Quillora.Game.Board.Dictionary;

public sealed class GameDictionaryUI : BaseUI
{
    public readonly Label TitleText;
    public readonly UIButton CloseBtnUIButton;
    public readonly DictionaryContent DictionaryContent;

    public GameDictionaryUI() => Content.Holding(
        new DialogWindow("BgWIndow", height: 1140, out TitleText, out CloseBtnUIButton),
        DictionaryContent = new DictionaryContent().At(0, -16));
}
