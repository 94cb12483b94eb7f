/*
 * Moves a page's content in and out, in the way Popup selects, and fades the backdrop with it. The
 * page's Animate supplies the callback that unlocks input and carries the opening or closing on,
 * so each path here either calls it at once or hands it to the content's tween. The backdrop's own
 * tint is not waited for.
 */
namespace Quillora.Game.UI;

public abstract partial class BasePage
{
    public const float InDuration = 0.3f, OutDuration = 0.2f;
    public const float BackdropAlpha = 200 / 255f;

    const float ScaleBig = 1.05f;

    /// <summary>Input is locked until <paramref name="callback"/> is called, so a replacement must always call it.</summary>
    protected virtual void PlayInAnimation(Action callback)
    {
        // The backdrop is built already dark, so it is cleared first to have something to fade
        // from.
        BaseUI.BlackImage?.Tinted(Color.Clear).TintTo(Color.Black.WithAlpha(BackdropAlpha), InDuration);
        var content = BaseUI.Content;
        if (content.Children.Count == 0)
        {
            callback();
            return;
        }

        // For Full, 0.18 s up to 1.05 and 0.12 s back to 1 add up to InDuration, the length of the
        // fade joined to them.
        var entrance = Popup switch
        {
            PopupType.Up => content.At(0, Canvas.Height).MoveYTo(0, InDuration),
            PopupType.Down => content.At(0, -Canvas.Height).MoveYTo(0, InDuration),
            PopupType.Full => new Sequence(content)
                .Append(content.At(0, 0).Scaled(0).ScaleTo(ScaleBig, 0.18f, Ease.OutQuint).Then().ScaleTo(1, 0.12f))
                .Join(content.Faded(0).FadeTo(1, InDuration)),
            _ => content.Scaled(0).ScaleTo(1, InDuration, Ease.OutBack),
        };
        entrance.OnComplete(callback);
    }

    /// <inheritdoc cref="PlayInAnimation"/>
    protected virtual void PlayOutAnimation(Action callback)
    {
        // Keeps the present colour and lowers only its alpha.
        BaseUI.BlackImage?.TintTo(BaseUI.Color.WithAlpha(0), OutDuration);
        var content = BaseUI.Content;
        if (content.Children.Count == 0)
        {
            callback();
            return;
        }

        var exit = Popup switch
        {
            PopupType.Up => content.MoveYTo(Canvas.Height, OutDuration),
            PopupType.Down => content.MoveYTo(-Canvas.Height, OutDuration),
            PopupType.Full => content.FadeTo(0, OutDuration),
            _ => content.ScaleTo(0, OutDuration),
        };
        exit.OnComplete(callback);
    }
}
