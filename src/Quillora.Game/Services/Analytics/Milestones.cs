/*
 * Lists, for each counter, the counts that trigger an event and the last day on which they do. The
 * tables are plain data: whoever raises a counter looks for entries that equal its new value and
 * whose day has not passed. Windows overlap, since the longer ones also take in the day of the
 * install, so one count can match several entries. Every event name ends in _us, but only the
 * entries with IsUsOnly set are limited to the US.
 */
namespace Quillora.Game.Services.Analytics;

/// <summary>Each counter's milestones, in sending order. The paired names are borrowed, and unrelated to the counters.</summary>
public static class Milestones
{
    /// <summary>
    /// Days count from 0, so a window of three days ends on day 2 and one of seven on day 6.
    /// </summary>
    const int FirstDay = 0, ThreeDays = 2, SevenDays = 6;

    /// <summary>
    /// A count of 38 on day 0 matches two entries, the one for the first day with its paired event
    /// and the one for three days without. On day 1 or 2 only the second still holds.
    /// </summary>
    public static readonly Milestone[] AllAdsCount =
    [
        new(FirstDay, 22, "grt_1r_ad_show_timing_22times_1d_us"),
        new(FirstDay, 38, "grt_1r_ad_show_timing_38times_1d_us", "fb_mobile_level_achieved"),
        new(FirstDay, 80, "grt_1r_ad_show_timing_80times_1d_us"),
        new(ThreeDays, 38, "grt_7r_ad_show_timing_38times_3d_us"),
        new(ThreeDays, 70, "grt_7r_ad_show_timing_70times_3d_us", "fb_mobile_tutorial_completion"),
        new(ThreeDays, 150, "grt_7r_ad_show_timing_150times_3d_us"),
    ];

    /// <summary>
    /// The count is repeated inside the event's name, so a change to one needs the same change in
    /// the other.
    /// </summary>
    public static readonly Milestone[] TotalQuizFinished =
    [
        new(FirstDay, 8, "grt_1r_quiz_8_times_1d_us"),
        new(FirstDay, 10, "grt_1r_quiz_10_times_1d_us", "AdClick"),
        new(FirstDay, 16, "grt_1r_quiz_16_times_1d_us"),
        new(ThreeDays, 9, "grt_7r_quiz_9_times_3d_us"),
        new(ThreeDays, 13, "grt_7r_quiz_13_times_3d_us", "Contact"),
        new(ThreeDays, 23, "grt_7r_quiz_23_times_3d_us"),
    ];

    /// <summary>
    /// The fifth start matches on days 0 to 2 and on no later day, while the third, fourth and
    /// seventh count on day 0 alone.
    /// </summary>
    public static readonly Milestone[] TotalAppStart =
    [
        new(FirstDay, 3, "grt_1r_session_3times_1d_us"),
        new(FirstDay, 4, "grt_1r_session_4times_1d_us", "fb_mobile_add_to_wishlist"),
        new(FirstDay, 7, "grt_1r_session_7times_1d_us"),
        new(ThreeDays, 5, "grt_7r_session_5times_3d_us"),
        new(ThreeDays, 8, "grt_7r_session_8times_3d_us", "fb_mobile_rate"),
        new(ThreeDays, 14, "grt_7r_session_14times_3d_us"),
    ];

    /// <summary>
    /// A count of 80 reached by day 2 matches both the three-day and the seven-day entry; reached
    /// on days 3 to 6, it matches only the last.
    /// </summary>
    public static readonly Milestone[] TotalLevelFinished =
    [
        new(FirstDay, 17, "grt_1r_level_pass_17times_1d_us"),
        new(FirstDay, 22, "grt_1r_level_pass_22times_1d_us", "AdImpression"),
        new(FirstDay, 36, "grt_1r_level_pass_36times_1d_us"),
        new(FirstDay, 40, "grt_1r_level_pass_40times_1d_us", IsUsOnly: true),
        new(ThreeDays, 20, "grt_7r_level_pass_20times_3d_us"),
        new(ThreeDays, 30, "grt_7r_level_pass_30times_3d_us", "CustomizeProduct"),
        new(ThreeDays, 55, "grt_7r_level_pass_55times_3d_us"),
        new(ThreeDays, 80, "grt_7r_level_pass_80times_3d_us", IsUsOnly: true),
        new(SevenDays, 80, "grt_7r_level_pass_80times_7d_us", IsUsOnly: true),
    ];

    public static readonly Milestone[] TotalComboShow =
    [
        new(FirstDay, 81, "grt_1r_combo_show_81times_1d_us"),
        new(FirstDay, 120, "grt_1r_combo_show_120times_1d_us", "fb_mobile_add_to_cart"),
        new(FirstDay, 200, "grt_1r_combo_show_200times_1d_us"),
        new(ThreeDays, 110, "grt_7r_combo_show_110times_3d_us"),
        new(ThreeDays, 190, "grt_7r_combo_show_190times_3d_us", "Donate"),
        new(ThreeDays, 300, "grt_7r_combo_show_300times_3d_us"),
    ];

    /// <summary>
    /// Matching is exact, so a counter that went from 5 to 7 in one step would miss the entry for
    /// 6.
    /// </summary>
    public static readonly Milestone[] TotalPropsUse =
    [
        new(FirstDay, 6, "grt_1r_prop_use_6times_1d_us"),
        new(FirstDay, 11, "grt_1r_prop_use_11times_1d_us", "fb_mobile_complete_registration"),
        new(FirstDay, 22, "grt_1r_prop_use_22times_1d_us"),
        new(ThreeDays, 10, "grt_7r_prop_use_10times_3d_us"),
        new(ThreeDays, 18, "grt_7r_prop_use_18times_3d_us", "fb_mobile_initiated_checkout"),
        new(ThreeDays, 36, "grt_7r_prop_use_36times_3d_us"),
    ];

    public static readonly Milestone[] TotalPopUp =
    [
        new(FirstDay, 16, "grt_1r_dlg_show_16times_1d_us"),
        new(FirstDay, 21, "grt_1r_dlg_show_21times_1d_us", "fb_mobile_add_payment_info"),
        new(FirstDay, 35, "grt_1r_dlg_show_35times_1d_us"),
        new(ThreeDays, 22, "grt_7r_dlg_show_22times_3d_us"),
        new(ThreeDays, 30, "grt_7r_dlg_show_30times_3d_us", "FindLocation"),
        new(ThreeDays, 55, "grt_7r_dlg_show_55times_3d_us"),
    ];

    /// <summary>
    /// The names give 10 and 25 where the counts are 600 and 1500, so the counter runs sixty to
    /// each unit named. It has to stand at exactly these values to match.
    /// </summary>
    public static readonly Milestone[] UseTime =
    [
        new(FirstDay, 600, "grt_1r_time_10_1d_us"),
        new(ThreeDays, 1500, "grt_7r_time_25_3d_us"),
    ];
}
