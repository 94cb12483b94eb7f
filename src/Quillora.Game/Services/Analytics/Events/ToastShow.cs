/*
 * Sends toast_show with the level as text and the toast as swipe_guide_toast, its set's one value.
 */
namespace Quillora.Game.Services.Analytics.Events;

/// <summary>A guiding toast was shown.</summary>
public sealed class ToastShow : TypedEvent
{
    public ToastShow(ToastNameEnum toastName, string curLevel)
        : base("toast_show", ("toast_name", toastName), ("cur_level", curLevel)) { }

    public enum ToastNameEnum { ToastNameSwipeGuideToast }
}
