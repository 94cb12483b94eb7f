using Quillora.Game.Activities.Guides;

namespace Quillora.Game.Activities.BibleCollect;

/// <summary>Only a tap on the garden's entrance closes it.</summary>
public sealed class BiblePlantGuidePage() : EntranceGuidePage("145", MessageCmd.HighlightFinishBible, MessageCmd.ClickFinishBible)
{
    public override bool OnBack() => false;

    protected override void Init()
    {
        base.Init();
        CanClickBack = false;
    }
}
