using System.Text.Json.Nodes;

namespace Quillora.Driver.Playing;

// TODO
public sealed class BoardHand(HeadlessGame game, Hand hand)
{
    public static JsonNode? Describe() => null;

    public void Swipe(string word) => throw new PlayException($"no board is open {game} {hand}");

    public void Solve() => Swipe("");
}
