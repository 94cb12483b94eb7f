/*
 * Supplies the garden's how-to-play page and marks its help guide as shown.
 */
using Quillora.Game.Activities.Guides;

namespace Quillora.Game.Activities.BibleCollect;

public sealed class BibleCollectGuidePage() : HowToPlayPage("116", "117")
{
    protected override void RecordShown() => BibleCollectDataMgr.Inst.UpdateHasShowHelpGuide();
}
