namespace Quillora.Game.UI.Look;

/// <summary>The look of a text field: a white line in a gold edge.</summary>
public static class InputLine
{
    public static StateInputField Make(string name, float width, string placeholder)
    {
        var margin = new Insets(36, 0);
        var text = Theme.Heading("Text", 48).Aligned(Anchor.Left).Stretched(margin);
        var hint = Theme.Caption("PlaceHolder", 42).Saying(placeholder).Tinted(Theme.Muted)
            .Aligned(Anchor.Left).Stretched(margin);
        return new StateInputField(name, text, hint)
        {
            new Box("Ground", Color.White, Theme.CardRadius).Outlined(Theme.Gold, 4).Stretched(), hint, text,
        }.Sized(width, 112);
    }
}
