using Quillora.Game.Activities.Butterfly;
using Quillora.Game.Effects.Looks;

namespace Quillora.Game.Effects;

/// <summary>A chrysalis of the tier being collected, on its way from a cell to the top bar.</summary>
public sealed class ChrysalisPfx : PfxBehaviour
{
    readonly ChrysalisIcon _icon = new("Icon", 160);

    public ChrysalisPfx() : base(Flights.ToCounter) =>
        this.Holding(Sparks.Trail(Sparks.Leaf).Named("Trail"), Theme.Glow("Glow", 260), _icon);

    public override void OnEnter(PfxInfo info) => _icon.SetChrysalisIcon(ButterflyDataMgr.Inst.GetCollectChrysalisLevel(false));
}
