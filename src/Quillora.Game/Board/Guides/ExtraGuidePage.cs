/*
 * Lifts the extra-word button, gives no prop and closes on ClickExtra.
 */
using Quillora.Game.Board.Model;

namespace Quillora.Game.Board.Guides;

public sealed class ExtraGuidePage()
    : PointerGuidePage("17", [NamedPosition.ExtraTransform], PropsType.None, MessageCmd.ClickExtra)
{
    protected override void Init()
    {
        base.Init();
        // Must follow the base call, which sets it to false.
        CanClickBack = true;
    }
}
