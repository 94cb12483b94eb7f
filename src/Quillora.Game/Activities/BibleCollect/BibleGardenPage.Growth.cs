/*
 * Brings the garden's display up to date with the Bibles counted so far. CheckProgress draws the
 * bar as the stage stands, then slides it to the synced value or, when the order differs, runs
 * Grow, which plays one plant's growth in timed steps and opens its card. While _isCollecting is
 * set, further checks return at once.
 */
using Quillora.Game.Effects;

namespace Quillora.Game.Activities.BibleCollect;

// Catching up: the bar, and the plants that grow one after another.
public sealed partial class BibleGardenPage
{
    const float ProgressTime = 0.8f, ProgressMin = 0.04f, AppearTime = 0.25f, Fly1Time = 0.5f, AlbumTime = 0.5f;
    const int PomegranateIndex = 6;

    void UpdateProgress()
    {
        Ui.ProgressBarSlider.Active = !Stage.IsAllPlant();
        Ui.ProgressInfoText.Text = $"{Stage.GetUnUseBibleCount()}/{Stage.GetNeedCount(Stage.RealOrder)}";
        SetProgress(Stage.RealCollectProgress());
    }

    /// <summary>
    /// Progress of 0.01 is drawn as 0.04, while zero leaves the bar empty.
    /// </summary>
    void SetProgress(float value) => Ui.ProgressBarSlider.Fill = value > 0 ? Math.Max(value, ProgressMin) : 0;

    Tween SlideTo(float target)
    {
        float current = Ui.ProgressBarSlider.Fill;
        // The time grows with the distance: from 0.25 to 0.75 takes 0.4 seconds.
        return Tween.Number(Ui, current, target, Math.Abs(target - current) * ProgressTime, SetProgress);
    }

    void CheckProgress()
    {
        if (_isCollecting || Stage.IsAllPlant())
            return;

        UpdateProgress();
        _isCollecting = !Stage.IsSameCount;
        if (!Stage.IsSameOrder)
            Run(Grow(Stage.RealOrder));
        else if (_isCollecting)
        {
            // The bar already shows the value from before this call, so the slide runs from there
            // to the one read after it.
            Stage.SyncReal();
            SlideTo(Stage.RealCollectProgress()).OnComplete(() => _isCollecting = false);
        }
    }

    // It ends with the plant's card, whose closing reveals the garden and so lets the next plant grow.
    IEnumerator Grow(int index)
    {
        var plant = Ui.Plants[index];
        Vector2 blossom = plant.FlyTransform.WorldPosition, album = Ui.AtlasActivityUIButton.WorldPosition;
        // Recorded before the first yield, so the growth does not depend on the animation reaching
        // its end.
        BibleCollectHandler.CollectNewPlant();
        yield return SlideTo(1);

        Ui.BibleBookAnimation.Play(BibleGardenUI.BibleBookClip);
        yield return Wait.Seconds(BibleGardenUI.BibleBookTime);

        PfxMgr.Inst.Show(PfxType.GardenFly, Ui.BibleBook.WorldPosition, blossom, duration: Fly1Time);
        // The light flies for 0.5 seconds, so plant 7, with a delay of 0.4, appears before it
        // lands.
        yield return Wait.Seconds(BibleCollectDefine.DelayShowAppear[index]);

        SoundMgr.Inst.PlaySound(AudioIndex.ButterflyLight);
        plant.AppearAnim();
        yield return Wait.Seconds(AppearTime);

        float flyTime = BibleCollectDefine.EffectFlyTime[index];
        PfxMgr.Inst.Show(index == PomegranateIndex ? PfxType.GardenFly2 : PfxType.GardenFly, blossom, album, duration: flyTime);
        yield return Wait.Seconds(flyTime);

        UpdateRedDot();
        SoundMgr.Inst.PlaySound(AudioIndex.ButterflyLight);
        PfxMgr.Inst.Show(PfxType.GardenAtlas, album);
        yield return Wait.Seconds(AlbumTime);

        UpdateProgress();
        BibleCollectHandler.OpenPlantInfo(index);
    }
}
