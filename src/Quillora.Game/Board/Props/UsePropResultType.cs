/*
 * Lists the outcomes of pressing a prop; the board acts on Success alone.
 */
namespace Quillora.Game.Board.Props;

public enum UsePropResultType
{
    None,
    Fail,
    Success,
    OpenShopUI,
}
