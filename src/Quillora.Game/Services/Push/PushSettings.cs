namespace Quillora.Game.Services.Push;

/// <param name="OnPushMsgForeground">Hears the messages that arrive while the game is running.</param>
public sealed record PushSettings(bool IsDebug, Action<string>? OnPushMsgForeground = null);
