namespace Quillora.Game.Services.Push;

/// <summary>What a notification shows. Pictures and sounds are resource names, colours are "#RRGGBB".</summary>
public sealed record NotificationContentData(
    string Title, string Content, string? LargeIcon = null, string? ContentImage = null, string? Sound = null,
    string? BgColor = null, string? BtnBgColor = null, string? BtnContent = null, string? BgImage = null,
    bool Vibrate = false, bool IsFloat = false);
