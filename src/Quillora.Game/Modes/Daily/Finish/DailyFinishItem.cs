using Quillora.Game.Board.Props;
using Quillora.Game.Content.Bundles;
using Quillora.Game.Effects;

namespace Quillora.Game.Modes.Daily.Finish;

/// <summary>One of the month's pictures. It counts its own stars, to replay what the saved album already holds.</summary>
public sealed partial class DailyFinishItem : UIButton
{
    const float AnimTime = 0.2f;

    readonly int _index, _maxStar, _rewardCount;
    int _star;
    string _oldPath = "";

    public DailyImageState State
    {
        get;
        private set => ScaleAnim.Active = (field = value) == DailyImageState.Unlock;
    }

    public int ImageId => Album.GetImageId(_index);

    static StageData Album => DailyDataMgr.Inst.StageData;

    /// <summary>Shows the picture as the saved album has it now.</summary>
    public void Prepare()
    {
        UpdateState();
        string path = DailyDataMgr.GetDailyAtlasPath(ImageId);
        if (AssetBundleMgr.ExistAsset(path))
        {
            _oldPath = _collectImage.DirectSetBundle(path, _oldPath, DailyDataMgr.GetDailyImageName(ImageId));
            return;
        }
        _collectImage.Sprite = DailyMgr.LoadDailySmallSprite(ImageId);
        DailyMgr.Inst.RequestImage(DailyMgr.CurrentImage);
    }

    /// <param name="collectNext">Called when there is room for another star.</param>
    /// <param name="album">Where the picture flies to if this star completes it.</param>
    /// <param name="unlockNext">Told the next picture's index once this one has landed there.</param>
    public void AddStar(Action collectNext, Node album, Action<int> unlockNext)
    {
        var fill = _slider.FillTo((float)++_star / _maxStar, AnimTime).OnComplete(ShowStarCount);
        if (_star < _maxStar)
        {
            fill.OnComplete(collectNext);
            return;
        }

        State = DailyImageState.Unlock;
        new Sequence(this)
            .Append(fill)
            .Call(() => PropsHandler.DoAddStackOfCoins(_rewardCount, true, _reward))
            .Insert(0, _progress.ScaleTo(1.01f, 0.05f))
            .Insert(1, _progress.ScaleTo(1, 0.05f))
            .Insert(2, _reward.FadeTo(0, AnimTime))
            .Insert(2, _progress.FadeTo(0, AnimTime))
            .Call(2.2f, () => PfxMgr.Inst.Show(PfxType.AlbumUnlock, WorldPosition))
            .Insert(3, Tween.Number(this, 1, 0, 1, Veil))
            .OnComplete(() => PfxMgr.Inst.Show(
                PfxType.ImageFly, WorldPosition, album.WorldPosition, arg1: _collectImage.Sprite,
                onFinish: _ => unlockNext(_index + 1)));
    }

    /// <summary>Lifts the lock. The count starts at 0: the saved one already holds the stars that are still to fly.</summary>
    public void BeginUnlocking(Action collectNext)
    {
        State = DailyImageState.Unlocking;
        _collectImage.FadeTo(1, AnimTime);
        _lock.FadeTo(0, AnimTime);
        _progress.FadeTo(1, AnimTime).OnComplete(collectNext);
    }

    protected override void Destroyed()
    {
        if (_oldPath != "")
            AssetBundleMgr.Unload(_oldPath);
    }

    void UpdateState()
    {
        (State, _star) = _index < Album.ImageIndex ? (DailyImageState.Unlock, _maxStar)
            : _index == Album.ImageIndex ? (DailyImageState.Unlocking, Album.ImageStar)
            : (DailyImageState.Lock, 0);
        _lock.Color = ConfigMgr.Inst.GetMontColorInfo(UIMgr.Inst.BgMonthIndex);
        _lock.Alpha = State == DailyImageState.Lock ? 1 : 0;
        _progress.Alpha = State == DailyImageState.Unlocking ? 1 : 0;
        _reward.Alpha = State == DailyImageState.Unlock ? 0 : 1;
        _collectImage.Alpha = 1 - _lock.Alpha;
        Veil(State == DailyImageState.Unlock ? 0 : 1);
        _slider.Fill = (float)_star / _maxStar;
        ShowStarCount();
    }

    void ShowStarCount() => _progressText.Text = $"{_star}/{_maxStar}";
}
