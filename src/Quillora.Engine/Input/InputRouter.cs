/*
 * Stores input until the frame asks for it. Deliver then empties the queue in order: text goes to
 * the focused field, keys to the top modal, else to that field, else into BackPressed, and the
 * rest to PointerRouter. BackPressed and AnyPressed describe the latest Deliver alone, which
 * resets them first.
 */
namespace Quillora.Engine.Input;

sealed class InputRouter
{
    readonly Queue<QueuedInput> _queue = [];

    public PointerRouter Pointer { get; } = new();
    public bool BackPressed { get; private set; }
    public bool AnyPressed { get; private set; }
    public TextField? Focus { get; set; }

    public void Enqueue(QueuedInput input) => _queue.Enqueue(input);

    public void Cancel() => Pointer.Cancel();

    public void Deliver()
    {
        BackPressed = AnyPressed = false;
        Pointer.BeginFrame();
        while (_queue.TryDequeue(out var input))
        {
            AnyPressed |= input.Kind is InputKind.Press or InputKind.Key;
            Log.Guard((Router: this, Input: input), static next => next.Router.Deliver(next.Input));
        }
    }

    void Deliver(QueuedInput input)
    {
        switch (input.Kind)
        {
            case InputKind.Text:
                Focus?.Insert(input.Text);
                break;
            // An open modal swallows every key, though only Back reaches it.
            case InputKind.Key when Stage.Current.TopModal is { } modal:
                if (input.Key == KeyPress.Back)
                    modal.OnBack();
                break;
            case InputKind.Key when Focus != null:
                Focus.Press(input.Key);
                break;
            case InputKind.Key:
                BackPressed |= input.Key == KeyPress.Back;
                break;
            default:
                // The field stops editing before the press is delivered; a press that hits nothing
                // counts as outside too.
                if (input.Kind == InputKind.Press && Focus != null && Input.Pointer.HitAt(input.Point)?.IsWithin(Focus) != true)
                    Focus.EndEditing();
                Pointer.Deliver(input);
                break;
        }
    }
}
