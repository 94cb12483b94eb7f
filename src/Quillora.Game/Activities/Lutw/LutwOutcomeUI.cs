using Quillora.Game.Activities.Races;

namespace Quillora.Game.Activities.Lutw;

/// <summary>The two dialogs that end a round: the player's rank stands between the picture and the words.</summary>
public abstract class LutwOutcomeUI : RaceDialogUI
{
    readonly Label _textRanking;

    protected LutwOutcomeUI()
    {
        _textRanking = Window.Add(Theme.Heading("TextRanking", 60).Sized(760, 80).At(0, -76));
        InfoText.Sized(760, 170).At(0, -212);
    }

    public void Say(string rankKey, int rank, string infoKey, string buttonKey)
    {
        (TitleText.Text, _textRanking.Text) = (LocaleMgr.Translate("180"), LocaleMgr.Translate(rankKey, rank));
        (InfoText.Text, OkBtnUIButton.Text) = (LocaleMgr.Translate(infoKey), LocaleMgr.Translate(buttonKey));
    }
}
