namespace Quillora.Game.Board.Dictionary;

/// <summary>The meanings of the words found in this level. Open it through <see cref="GameDictionaryHandler"/>.</summary>
public sealed class GameDictionaryPage : GamePage<GameDictionaryUI>
{
    PlayDateMgr? _playDateMgr;
    bool _isCrossFinish;

    static GameDictionaryDataMgr Data => GameDictionaryDataMgr.Inst;

    protected override void Init() => Ui.TitleText.Text = LocaleMgr.Translate("22");

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        _playDateMgr = ArgsUtils.GetParVale<PlayDateMgr>(args, 0);
        _isCrossFinish = ArgsUtils.GetBaseVale<bool>(args, 1);
        Ui.DictionaryContent.ResetDictionaryContent();
        if (_playDateMgr?.GetFinishWord() is not { Count: > 0 })
            CloseUI();
        else
            Run(UpdateDictionary(_playDateMgr));
    }

    protected override void AddEvent() => Wire(Ui.CloseBtnUIButton, CloseUI);

    protected override void RemoveEvent()
    {
        base.RemoveEvent();
        StopRoutines();
    }

    IEnumerator UpdateDictionary(PlayDateMgr level)
    {
        // A request left by an earlier opening may be for another level. If it was for this one, asking again costs nothing.
        while (Data.IsRequesting)
            yield return null;

        bool? isSuccess = null;
        GameDictionaryHandler.RequestWordData(
            _isCrossFinish ? level.GetFinishWord() : level.GetAllAnswers(), ok => isSuccess = ok);
        while (isSuccess == null)
            yield return null;

        if (isSuccess.Value)
            Ui.DictionaryContent.UpdateDictionaryContent(level.GetFinishWord(), Data.CurWord);
        else
            Ui.DictionaryContent.RequestFail();
    }
}
