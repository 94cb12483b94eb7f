namespace Quillora.Game.Services.Push;

/// <param name="AlarmTime">When it first shows, in milliseconds since 1970 began in UTC.</param>
/// <param name="RepeatInterval">In milliseconds.</param>
/// <param name="ContentMap">The device picks one of these each time.</param>
public sealed record NotificationData(
    string Id, long AlarmTime, bool IsRepeat, long RepeatInterval, Dictionary<string, NotificationContentData> ContentMap);
