/*
 * Adapts the shared board page to main levels: it takes its data from CrossMgr, colours itself by
 * verse section, blocks look-up and back during the tutorial, and may offer the clearance activity
 * once its entry animation ends.
 */
using Quillora.Game.Activities.Clearance;
using Quillora.Game.Board.Views;
using Quillora.Game.Modes.Main.Top;

namespace Quillora.Game.Modes.Main.Play;

/// <summary>The board of a main level.</summary>
public sealed class CrossPage : BoardPage
{
    public override CrossMgr Mgr => CrossMgr.Inst;

    protected override Color SectionColor =>
        ConfigMgr.Inst.GetVerseColorInfoForSection(Mgr.Data.StageData.VerseSection, fromBg: true);

    protected override TopState WonTopState => TopState.CrossWaitFinish;

    protected override bool CanLookUp => base.CanLookUp && !Mgr.Data.IsTutorial;

    /// <summary>
    /// In the tutorial this returns false without running the base handler.
    /// </summary>
    public override bool OnBack() => !Mgr.Data.IsTutorial && base.OnBack();

    public override void OnReveal()
    {
        base.OnReveal();
        if (CommonDataMgr.Inst.RePlayBackgroundMusic)
            SoundMgr.Inst.PlayMusic(AudioIndex.Cross);
    }

    protected override void InAnimComplete()
    {
        base.InAnimComplete();
        ClearanceHandler.TryShowClearance();
    }
}
