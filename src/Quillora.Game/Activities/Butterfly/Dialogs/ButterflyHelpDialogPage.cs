/*
 * Runs the shared how-to-play page and records through ButterflyDataMgr that it was shown.
 */
using Quillora.Game.Activities.Guides;

namespace Quillora.Game.Activities.Butterfly.Dialogs;

public sealed class ButterflyHelpDialogPage() : HowToPlayPage("86", "87")
{
    protected override void RecordShown() => ButterflyDataMgr.Inst.UpdateHasShowHelpGuide();
}
