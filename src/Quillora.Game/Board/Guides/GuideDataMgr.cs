/*
 * Keeps no state of its own: the flags read and write the saved guide data directly. Create must
 * run before Inst is used. At the start of a level, TryShowCrossBeginGuide matches the level index
 * against the fixed levels and their flags, and its result tells the caller whether to stop
 * offering other pages.
 */
namespace Quillora.Game.Board.Guides;

/// <summary>Which one-time guides have been shown, and which main level brings which.</summary>
public sealed class GuideDataMgr
{
    public const int TutorialLevel = 0;

    const int HintLevel = 1, DartLevel = 5, RateUsLevel = 7, FireworkLevel = 10;
    const float RateUsDelay = 0.5f;

    public static GuideDataMgr Inst { get; private set; } = null!;

    public bool HasShowHintGuide { get => Saved.HasShowHintGuide; set => Saved.HasShowHintGuide = value; }
    public bool HasShowDartGuide { get => Saved.HasShowDartGuide; set => Saved.HasShowDartGuide = value; }
    public bool HasShowFireworkGuide { get => Saved.HasShowFireworkGuide; set => Saved.HasShowFireworkGuide = value; }
    public bool HasShowRateUsGuide { get => Saved.HasShowRateUsGuide; set => Saved.HasShowRateUsGuide = value; }
    public bool HasShowExtraGuide => Saved.HasShowExtraGuide;
    public bool HasShowDailyGuide => Saved.HasShowDailyGuide;

    static GuideData Saved => StoreRoot.Inst.Guide;

    public static void Create() => Inst = new GuideDataMgr();

    public void UpdateHasShowExtraGuide(bool show) => Saved.HasShowExtraGuide = show;

    public void UpdateHasShowDailyGuide(bool hasShow) => Saved.HasShowDailyGuide = hasShow;

    /// <returns>Whether this start of the level is taken, so that nothing else should be offered.</returns>
    public bool TryShowCrossBeginGuide(int level)
    {
        switch (level)
        {
            // Has no flag, so the tutorial opens at every start of level 0.
            case TutorialLevel:
                UIMgr.Inst.OpenPage(UIType.NewbieGuide);
                return true;
            case HintLevel when !HasShowHintGuide:
                UIMgr.Inst.OpenPage(UIType.HintGuide);
                // The hint guide covers the dart too, so both flags are set. When level 5 starts
                // later, its case no longer matches and the method returns false.
                HasShowHintGuide = HasShowDartGuide = true;
                return true;
            case DartLevel when !HasShowDartGuide:
                HasShowDartGuide = true;
                return true;
            case RateUsLevel when !HasShowRateUsGuide:
                // The flag is set in the callback handed to DelayOpenPage, while the start of the
                // level is claimed at once by the return below.
                UIMgr.Inst.DelayOpenPage(UIType.RateUs, RateUsDelay, () => HasShowRateUsGuide = true);
                return true;
            case FireworkLevel when !HasShowFireworkGuide:
                UIMgr.Inst.OpenPage(UIType.FireworkGuide);
                HasShowFireworkGuide = true;
                return true;
            default:
                return false;
        }
    }
}
