using System.Text.RegularExpressions;

namespace Quillora.Driver.Playing;

/// <summary>What a player could see of the running game.</summary>
public static partial class Sight
{
    /// <summary>The open pages and any stand-in's view, from back to front.</summary>
    public static List<(string Name, Node Root)> Pages()
    {
        List<(string, Node)> pages = [.. UIMgr.Inst.OpenPages.Select(page => (page.UiType.ToString(), page.Node))];
        if (Stage.Modal is { } view)
            pages.Add((view.Name, view));
        return pages;
    }

    public static IEnumerable<Label> Labels() =>
        Stage.VisibleNodes().OfType<Label>().Where(label => label is { Text.Length: > 0, Color.A: > 0 });

    /// <summary>Whether a page or a stand-in's view is open and would react to the pointer.</summary>
    public static bool TakesInput(string name) => Stage.Modal is { } view
        ? view.Name == name
        : Pointer.Enabled
            && UIMgr.Inst.OpenPages.Any(page => page is { IsPlaying: false, IsClosing: false } && page.UiType.ToString() == name);

    /// <param name="path">"Page/Child", where more names narrow the search and "Child[2]" is the third of that name.</param>
    /// <returns>Null unless such a node is showing.</returns>
    public static Node? Find(string path)
    {
        string[] steps = path.Split('/');
        IEnumerable<Node> found = Pages().Where(page => page.Name == steps[0]).Select(page => page.Root);
        foreach (var step in steps[1..].Select(step => Step().Match(step)))
        {
            found = found.SelectMany(node => node.Descendants()).Distinct()
                .Where(node => node.IsShown && node.Name == step.Groups[1].Value);
            if (step.Groups[2].Success)
                found = found.Skip(int.Parse(step.Groups[2].Value)).Take(1);
        }
        return found.FirstOrDefault();
    }

    /// <summary>The front-most label with exactly this text, any kind of space matching any other.</summary>
    public static Label? FindText(string text) =>
        Labels().LastOrDefault(label => Space().Replace(label.Text, " ") == Space().Replace(text, " "));

    public static Vector2 CentreOf(Node node) => Canvas.WorldToScreen(node.WorldBounds.Centre);

    /// <summary>What keeps a tap on the node's centre from reaching it, or null if nothing does.</summary>
    public static string? Obstacle(Node node)
    {
        if (!Pointer.Enabled && Stage.Modal == null)
            return "input is locked";
        var hit = Pointer.HitAt(CentreOf(node));
        return hit == null
            ? "nothing there takes the hit"
            : hit.IsWithin(node) || node.IsWithin(hit) ? null : $"{hit} takes the hit";
    }

    /// <summary>Between the screen's points and a script's, which count from the top; it is its own inverse.</summary>
    public static Vector2 FlipY(Vector2 point) => point with { Y = Canvas.Height - point.Y };

    [GeneratedRegex(@"^(.*?)(?:\[(\d{1,6})\])?$")]
    private static partial Regex Step();

    [GeneratedRegex(@"\s")]
    private static partial Regex Space();
}
