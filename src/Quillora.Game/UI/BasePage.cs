namespace Quillora.Game.UI;

/// <summary>
/// A page's life, as the manager drives it: created once, then opened, shown, hidden and cleared any number of times.
/// Overrides of <see cref="Prepare"/>, <see cref="InAnimComplete"/> and <see cref="RemoveEvent"/> call the base first; those of
/// the other hooks only where a shared page class has filled them.
/// A closed page is hidden, not switched off: its routines run on.
/// </summary>
public abstract partial class BasePage : Component
{
    readonly List<Action> _undoEvents = [];
    Action? _closeCallback;
    int _animationLocks;

    public BaseUI BaseUI => (BaseUI)Node;

    public UIType UiType { get; private set; }

    /// <summary>Open: from the start of opening to the end of hiding.</summary>
    public bool IsOpening { get; private set; }

    /// <summary>Between being asked to close and the end of hiding.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>An in or out animation is running.</summary>
    public bool IsPlaying => _animationLocks > 0;

    private protected AbstractUIManager Manager { get; private set; } = null!;

    protected PopupType Popup { get; set; }

    protected bool IsShowAnim { get; set; }

    /// <summary>Destroyed after each closing, and built anew when next used.</summary>
    protected bool IsDestroy { get; set; }

    public virtual void SetVisible(bool isVisible) => Node.Visible = isVisible;

    public virtual void SetOrder(int order) => Node.Order = order;

    public virtual void Remove() => Manager.RemovePage(UiType);

    /// <summary>Once a frame while open.</summary>
    public virtual void OnUpdate() { }

    internal void OnCreate(AbstractUIManager manager, UIType uiType)
    {
        (Manager, UiType) = (manager, uiType);
        Node.Stretched();
        SetVisible(false);
        Init();
    }

    internal void OnOpen(object?[]? args)
    {
        (IsOpening, IsShowAnim, Popup) = (true, true, PopupType.Part);
        Prepare(args);

        // A page may find in its Prepare that it has nothing to show, and close.
        if (!IsOpening || IsClosing)
            return;
        SetVisible(true);
        if (IsShowAnim)
            Animate(PlayInAnimation, InAnimComplete);
        if (IsOpening && !IsClosing)
            AddEvent();
    }

    internal void OnClose(Action closed)
    {
        (IsClosing, _closeCallback) = (true, closed);
        RemoveEvent();
        if (!IsShowAnim || IsPlaying || !Node.Visible)
        {
            FinishHiding();
            return;
        }
        Animate(PlayOutAnimation, () =>
        {
            OutAnimComplete();
            FinishHiding();
        });
    }

    /// <summary>Once, at creation: the page's flags.</summary>
    protected virtual void Init() { }

    /// <summary>At each opening: reads the arguments by position, chooses the animation, fills the page.</summary>
    protected virtual void Prepare(object?[]? args) { }

    /// <summary>At the end of opening. <c>Listen</c>, <see cref="Wire"/> and <see cref="Publish"/> undo themselves.</summary>
    protected virtual void AddEvent() { }

    /// <summary>At the start of closing.</summary>
    protected virtual void RemoveEvent()
    {
        _undoEvents.ForEach(undo => undo());
        _undoEvents.Clear();
    }

    protected virtual void InAnimComplete() { }

    protected virtual void OutAnimComplete() { }

    /// <summary>After hiding: lets go of what was held for one opening.</summary>
    protected virtual void Clear() { }

    protected internal void Listen(Message cmd, Action handler) =>
        Undoable(() => Messager.Add(cmd, handler), () => Messager.Remove(cmd, handler));

    protected internal void Listen<T>(Message<T> cmd, Action<T> handler) =>
        Undoable(() => Messager.Add(cmd, handler), () => Messager.Remove(cmd, handler));

    protected internal void Listen<T, U>(Message<T, U> cmd, Action<T, U> handler) =>
        Undoable(() => Messager.Add(cmd, handler), () => Messager.Remove(cmd, handler));

    protected internal void Listen<T, U, V>(Message<T, U, V> cmd, Action<T, U, V> handler) =>
        Undoable(() => Messager.Add(cmd, handler), () => Messager.Remove(cmd, handler));

    /// <summary>Wires a button as <see cref="ButtonExtension.AddListener"/> does, until the page closes.</summary>
    protected void Wire(Button button, Action callback, AudioIndex index = AudioIndex.Click, Func<bool>? beforeCheck = null) =>
        Undoable(() => button.AddListener(callback, index, beforeCheck: beforeCheck), button.RemoveAllListeners);

    /// <summary>Publishes a named position until the page closes.</summary>
    protected void Publish(string name, Node place) =>
        Undoable(() => Manager.AddTransform(name, place), () => Manager.RemoveTransform(name));

    /// <summary>Does something now, and its opposite when the page closes.</summary>
    protected void Undoable(Action now, Action atClose)
    {
        now();
        _undoEvents.Add(atClose);
    }

    // The page's tweens end with it, so an animation that was still running will never call back.
    protected override void Destroyed()
    {
        for (; _animationLocks > 0; _animationLocks--)
            Manager.SetInputActive(true);
    }

    void Animate(Action<Action> play, Action completed)
    {
        bool ended = false;
        _animationLocks++;
        Manager.SetInputActive(false);
        play(() =>
        {
            if (ended || IsDestroyed)
                return;
            ended = true;
            _animationLocks--;
            Manager.SetInputActive(true);
            completed();
        });
    }

    void FinishHiding()
    {
        SetVisible(false);
        (IsOpening, IsClosing) = (false, false);
        var closed = _closeCallback;
        _closeCallback = null;
        closed?.Invoke();

        // The queue may have opened this very page again, and that opening is not to be cleared.
        if (IsOpening)
            return;
        Clear();
        if (IsDestroy)
            Remove();
    }
}
