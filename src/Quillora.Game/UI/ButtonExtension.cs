namespace Quillora.Game.UI;

/// <summary>The one way that buttons are wired, so that every click feels the same and no double tap acts twice.</summary>
public static class ButtonExtension
{
    const float ActionDelay = 0.1f;

    /// <summary>A click locks input and sounds at once. The action follows shortly, unless another lock is then held.</summary>
    /// <param name="beforeCheck">Returning false ignores the click.</param>
    public static void AddListener(
        this Button target, Action callback, AudioIndex index = AudioIndex.Click, bool vibration = true,
        Func<bool>? beforeCheck = null) =>
        target.Clicked += () =>
        {
            if (vibration)
                CommonHandler.Vibration(AmplitudeType.Medium);
            if (beforeCheck?.Invoke() == false)
                return;

            UIMgr.Inst.SetInputActive(false);
            if (index != AudioIndex.None)
                SoundMgr.Inst.PlaySound(index);
            Tween.After(null, ActionDelay, () =>
            {
                UIMgr.Inst.SetInputActive(true);
                if (Pointer.Enabled)
                    callback();
            });
        };

    public static void RemoveAllListeners(this Button target) => target.ClearListeners();
}
