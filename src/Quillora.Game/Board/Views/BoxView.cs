using Quillora.Game.Board.Model;

namespace Quillora.Game.Board.Views;

// TODO
public sealed class BoxView : Node
{
    public BoxData? BoxData => null;
}
