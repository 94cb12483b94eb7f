/*
 * Sends user_record with thirteen pairs, in which the on and off states are texts and only
 * near_30lt and near_30dur are integers.
 */
namespace Quillora.Game.Services.Analytics.Events;

/// <summary>The player's settings, progress and device, once for each start.</summary>
public sealed class UserRecord : TypedEvent
{
    /// <summary>
    /// The two optional states come last as arguments but not as pairs: noad_state is sent second
    /// and vibration_state ninth. Left out, they are null under their keys.
    /// </summary>
    public UserRecord(
        PurHistoryEnum purHistory, MusicStateEnum musicState, SoundStateEnum soundState, NetStateEnum netState,
        string devMem, string curLevel, string curCurrency, NotificationStateEnum notificationState, string compression,
        int near30lt, int near30dur, NoadStateEnum? noadState = null, VibrationStateEnum? vibrationState = null)
        : base(
            "user_record",
            ("pur_history", purHistory), ("noad_state", noadState), ("music_state", musicState), ("sound_state", soundState),
            ("net_state", netState), ("dev_mem", devMem), ("cur_level", curLevel), ("cur_currency", curCurrency),
            ("vibration_state", vibrationState), ("notification_state", notificationState), ("compression", compression),
            ("near_30lt", near30lt), ("near_30dur", near30dur)) { }

    /// <summary>
    /// After the prefix only the digit is left, and no underscore goes before it at the start, so
    /// PurHistory1 is sent as 1.
    /// </summary>
    public enum PurHistoryEnum { PurHistory0, PurHistory1 }

    public enum NoadStateEnum { NoadState0, NoadState1 }

    public enum MusicStateEnum { MusicState0, MusicState1 }

    public enum SoundStateEnum { SoundState0, SoundState1 }

    public enum NetStateEnum { NetState0, NetState1 }

    /// <summary>
    /// VibrationStateNone sends the text none, which differs from leaving the argument null.
    /// </summary>
    public enum VibrationStateEnum { VibrationStateNone, VibrationState0, VibrationState1 }

    public enum NotificationStateEnum { NotificationState0, NotificationState1 }
}
