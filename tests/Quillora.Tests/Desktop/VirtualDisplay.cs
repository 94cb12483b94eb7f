namespace Quillora.Tests.Desktop;

/// <summary>An X server of the test's own, and a hand on its mouse and keyboard.</summary>
sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280, Height = 800;

    readonly ChildProcess _server = new("Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-noreset"]);

    public VirtualDisplay() =>
        Name = $":{_server.ReadLine() ?? throw new InvalidOperationException(_server.WaitForExit().Errors)}";

    public string Name { get; }

    /// <summary>The game's window, or the empty text while there is none.</summary>
    public string Window => Do("search --onlyvisible --name Quillora");

    public Vector2 WindowSize => Do($"getwindowgeometry {Window}").Split(' ')[^1].Split('x') is [var width, var height]
        ? new Vector2(int.Parse(width), int.Parse(height))
        : Vector2.Zero;

    /// <summary>Runs an xdotool command.</summary>
    public string Do(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), new() { ["DISPLAY"] = Name });
        return tool.WaitForExit().Output.Trim();
    }

    /// <summary>Clicks where a player would see a point of the canvas, given in screen units.</summary>
    public void Click(Vector2 point) => Do($"{MoveTo(point)} click 1");

    /// <summary>Presses on the first point, jumps to each of the others and lets go.</summary>
    public void Drag(Vector2[] points) =>
        Do($"{MoveTo(points[0])} mousedown 1 {string.Join(' ', points[1..].Select(MoveTo))} mouseup 1");

    public void Dispose()
    {
        _server.Terminate();
        _server.Dispose();
    }

    string MoveTo(Vector2 point)
    {
        var size = WindowSize;
        float scale = Math.Min(size.X / Canvas.Width, size.Y / Canvas.Height);
        var pixel = size / 2 + (point - Canvas.Size / 2) * new Vector2(scale, -scale);
        return $"mousemove --window {Window} {pixel.X:0} {pixel.Y:0}";
    }
}
