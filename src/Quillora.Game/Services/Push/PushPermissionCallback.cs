/*
 * Handlers for one permission request; PushMsgReceiver skips those left null.
 */
namespace Quillora.Game.Services.Push;

public sealed record PushPermissionCallback(
    Action? OnGotoSetting = null, Action<PermissionResultStatus>? OnResult = null, Action<string>? OnError = null);
