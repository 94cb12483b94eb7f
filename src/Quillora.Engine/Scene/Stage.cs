namespace Quillora.Engine.Scene;

/// <summary>
/// The scene and its frame loop. Whoever runs the game feeds <see cref="InputQueue"/>, calls <see cref="Frame"/>, then draws.
/// </summary>
public sealed class Stage
{
    const float LongestFrame = 1 / 3f;

    readonly Node _root = new("Canvas") { IsRoot = true, Size = Canvas.Size };
    readonly Node _overlay = new("Overlay") { IsRoot = true, InOverlay = true, Size = Canvas.Size };
    readonly List<(Node View, Action OnBack)> _modals = [];
    Renderer? _renderer;
    int _frameRate = 60;
    bool _needsLayout, _needsDraw = true, _paused;

    internal Stage() => Display = new DisplayList(_root, _overlay);

    /// <summary>The game's tree.</summary>
    public static Node Root => Current._root;

    /// <summary>
    /// What the system shows over the game, such as a banner. It is in front of every order under <see cref="Root"/>.
    /// </summary>
    public static Node Overlay => Current._overlay;

    /// <summary>The front-most view shown by <see cref="ShowModal"/>.</summary>
    public static Node? Modal => Current.TopModal?.View;

    public static int FrameRate { get => Current._frameRate; set => Current._frameRate = value; }

    /// <summary>Whether anything on screen has changed since the last <see cref="Draw"/>.</summary>
    public static bool NeedsDraw => Current._needsDraw;

    internal static Stage Current => Runtime.Current.Stage;

    internal DisplayList Display { get; }
    internal UpdateList Updates { get; } = new();
    internal RoutineList Routines { get; } = new();
    internal TweenList Tweens { get; } = new();
    internal InputRouter Input { get; } = new();
    internal float Delta { get; private set; }
    internal double Elapsed { get; private set; }
    internal int FrameCount { get; private set; }

    internal (Node View, Action OnBack)? TopModal
    {
        get
        {
            while (_modals is [.., { View.IsDestroyed: true }])
                _modals.RemoveAt(_modals.Count - 1);
            return _modals.Count > 0 ? _modals[^1] : null;
        }
    }

    /// <summary>
    /// Shows a system view over the whole canvas. Until it is destroyed it has all the input, and the game's frames
    /// stop: only what is in the overlay is updated, though bridge messages still arrive.
    /// </summary>
    public static void ShowModal(Node view, Action onBack)
    {
        Current.Input.Cancel();
        Current._modals.Add((view, onBack));
        Overlay.Add(view.Stretched().TakingHits());
    }

    public static void Frame(float seconds) => Current.Step(Math.Min(seconds, LongestFrame));

    /// <summary>Draws the canvas, fitted and centred, into 32-bit pixels in blue, green, red, alpha order.</summary>
    public static void Draw(nint pixels, int width, int height, int rowBytes)
    {
        var stage = Current;
        stage.Settle();
        (stage._renderer ??= new Renderer()).Draw(stage.Display.Placements, pixels, width, height, rowBytes);
        stage._needsDraw = false;
    }

    /// <summary>The canvas as it is now, as a PNG file.</summary>
    public static byte[] Screenshot(int width, int height) => Renderer.Capture(width, height, Draw);

    /// <summary>Frees the decoded pixels of every sprite that is not on screen. They are decoded again when next drawn.</summary>
    public static void ReleaseUnusedPictures() => Current._renderer?.ReleaseUnused();

    /// <summary>The nodes that can be seen or hit, from back to front.</summary>
    public static List<Node> VisibleNodes()
    {
        var nodes = new List<Node>();
        foreach (var placed in Current.Display.Placements)
        {
            // A label without a size is a point, and still shows its text.
            var area = placed.Bounds.Grown(0.5f).Through(placed.Drawn).Intersect(placed.Clip);
            if ((placed.Alpha > 0 || placed.Node.TakesHits) && !area.IsEmpty)
                nodes.Add(placed.Node);
        }
        return nodes;
    }

    /// <summary>Tells every live actor that focus was lost or regained. Saying the same twice does nothing.</summary>
    public static void SetPaused(bool paused)
    {
        if (Current._paused == paused)
            return;
        Current._paused = paused;
        Broadcast(actor => actor.SendPaused(paused));
        Current.Input.Cancel();
    }

    /// <summary>Tells every live actor that the run is ending.</summary>
    public static void Quit() => Broadcast(actor => actor.SendQuitting());

    internal void Open()
    {
        _root.Refresh();
        _overlay.Refresh();
    }

    internal void Changed(bool layout)
    {
        _needsDraw = true;
        _needsLayout |= layout;
        Display.Invalidate();
    }

    /// <summary>Whether time passes for what belongs to this node, or to none.</summary>
    internal bool RunsNow(Node? node) => _modals.Count == 0 || node is { InOverlay: true } || TopModal == null;

    static void Broadcast(Action<Actor> call)
    {
        var nodes = Root.Descendants().Concat(Overlay.Descendants());
        var actors = nodes.SelectMany(node => node.Components.Prepend<Actor>(node));
        foreach (var actor in actors.Where(actor => actor.IsLive).ToList())
            Log.Guard(actor, call);
    }

    void Step(float seconds)
    {
        Delta = seconds;
        FrameCount++;
        if (TopModal == null)
            Elapsed += seconds;

        Bridge.Deliver();
        Web.Deliver();
        Input.Deliver();
        Updates.Update();
        Tweens.Advance(seconds);
        Routines.Advance(seconds);
        Updates.LateUpdate();
        Settle();
    }

    // A layout can resize what another has measured, so go round again; twice is nearly always enough.
    void Settle()
    {
        for (int round = 0; _needsLayout && round < 4; round++)
        {
            _needsLayout = false;
            Log.Guard(_root, static root => root.Arrange());
            Log.Guard(_overlay, static root => root.Arrange());
        }
    }
}
