/*
 * Shows one extra word as a button that fills its cell; the label is the only store of the word,
 * so a tap looks up whatever was last entered.
 */
using Quillora.Game.Board.Dictionary;

namespace Quillora.Game.Board.Extra;

/// <summary>One extra word in the list. A tap looks it up.</summary>
public sealed class ExtraInfoItem : RecyclableItem
{
    /// <summary>
    /// The grid of the extra-word dialog uses this as its cell size too, so a change here alters
    /// both.
    /// </summary>
    public static readonly Vector2 ItemSize = new(344, 96);

    readonly Label _word;

    public ExtraInfoItem() : base(nameof(ExtraInfoItem))
    {
        Size = ItemSize;
        Add(new UIButton("Button")
        {
            new Box("Bg", Theme.Paper, Box.Round).Stretched(4),
            (_word = Theme.Heading("Word", 46).Tinted(Theme.Royal).Stretched(new Insets(24, 0))),
        }.Stretched()).AddListener(OnClick);
    }

    public void Enter(string text) => _word.Text = text;

    void OnClick()
    {
        AnalyzeMgr.SendGameBtnClick(GameBtnClick.BtnNameEnum.BtnNameDictionaryBtn, GameBtnClick.SourceEnum.SourceWord);
        GameDictionaryHandler.OpenDictionary(_word.Text, isCrossFinis: false);
    }
}
