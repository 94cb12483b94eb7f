namespace Quillora.Engine.Controls;

/// <summary>Shrinks its node while that is held down, and springs it back.</summary>
public class PressFeedback : Component, IPressTarget, IHoverTarget
{
    const float PressedScale = 0.9f;

    Tween? _tween;
    bool _isPressing;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Node is Button { Interactable: false })
            return;
        _isPressing = true;
        Emphasise(PressedScale, 0.1f, Ease.OutQuad);
    }

    public void OnPointerUp(PointerEvent pointer) => Restore();

    public void OnPointerEnter(PointerEvent pointer) { }

    public void OnPointerExit(PointerEvent pointer) => Restore();

    protected override void Disabled()
    {
        _tween?.Kill();
        (_isPressing, Node.Emphasis) = (false, 1);
    }

    void Restore()
    {
        if (_isPressing)
            Emphasise(1, 0.07f, Ease.OutBack);
        _isPressing = false;
    }

    void Emphasise(float scale, float seconds, Ease ease)
    {
        _tween?.Kill();

        // Ownerless where it can be, so that a page killing its button's tweens does not leave the button shrunk.
        _tween = Tween.Number(Node.InOverlay ? Node : null, Node.Emphasis, scale, seconds, value => Node.Emphasis = value, ease);
    }
}
