namespace Quillora.Game.Modes.Main.Top;

/// <summary>One place in the top bar. What it held leaves first, and then what it is to hold comes in.</summary>
/// <param name="show">Starts a content's entry (true) or exit (false).</param>
sealed class TopSlot<TState>(Node owner, Action<TState, bool> show) where TState : struct, Enum
{
    TState _state;
    Tween? _switch;

    public void SwitchTo(TState state)
    {
        if (_switch is not { IsDone: false } && state.Equals(_state))
            return;
        _switch?.Kill();
        show(_state, false);
        _state = state;
        _switch = Tween.After(owner, TopUI.AnimTime, () => show(state, true));
    }
}
