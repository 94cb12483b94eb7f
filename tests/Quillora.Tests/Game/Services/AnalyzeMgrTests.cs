/*
 * Game state is set up by hand, an AnalyzeMgr method is called, and the texts of the events that
 * went out are compared whole. SentEvents.Take returns what was sent since the last call and
 * empties the list, so each check sees its own events alone. Values come partly from arguments and
 * partly from State, the settings and the device, which is why the order of setting up and sending
 * matters. The tests also cover what comes in: attribution data from the bridge, and log errors
 * passed on to the crash reporter.
 */
using Quillora.Game.Board.Model;
using Quillora.Game.Services.Adverts;
using Quillora.Game.Services.Analytics;
using Quillora.Game.Services.Analytics.Events;
using Quillora.Game.Services.Analytics.Package;

namespace Quillora.Tests.Game.Services;

public sealed class AnalyzeMgrTests : ServiceRun
{
    [Fact]
    public void Level_records_carry_their_own_modes_figures()
    {
        // Nearly all figures differ from each other, so a value taken from the wrong field or the
        // wrong mode shows up in the text.
        var (main, daily) = (State.Cross, State.Daily);
        (main.VerseLevel, main.LevelIndex, main.Time, main.ExtraProgress) = (2, 2, 12.9f, ["ODE", "DOE"]);
        (main.HintCount, main.RefreshCount, main.FireworkCount, main.PurchaseFrequency) = (1, 2, 3, 4);
        (main.WrongCount, main.MaxComboCount, main.DartCount) = (5, 6, 7);
        (daily.Date, daily.Time, daily.DartCount, daily.StarCount) = (new DateTime(2025, 4, 9), 1.5f, 9, 2);
        (State.Quiz.QuizIndex, State.Quiz.Time) = (8, 12.9f);

        // Clear records are sent after the level has moved on: VerseLevel 2 would be shown as 1_3,
        // but the level just cleared is 1_2.
        AnalyzeMgr.SendCrossLevelClearRecord();
        AnalyzeMgr.SendDcLevelClearRecord();
        AnalyzeMgr.SendDcClearRecord(State.Daily.StarCount);
        AnalyzeMgr.SendQuizLevelClearRecord();
        AnalyzeMgr.SendQuizRewardLevelClearRecord();

        // The cross modes send exact milliseconds, 12.9 s as 12900, while the quiz cuts to whole
        // seconds first and sends 12000. The quiz reward record names the quiz before the current
        // index, 7 instead of 8.
        Assert.Equal(
        [
            "level_clear_record/12 source=mg_scr cur_level=1_2 cur_currency=200 extra_word_num=2 pass_time=12900 hint_num=1 "
                + "refresh_num=2 firework_num=3 pur_state=4 wrong_num=5 max_combo_num=6 arrow_num=7 source_diff=mg_n_scr",
            "level_clear_record/12 source=dc_scr cur_level=4_9 cur_currency=200 extra_word_num=0 pass_time=1500 hint_num=0 "
                + "refresh_num=0 firework_num=0 pur_state=0 wrong_num=0 max_combo_num=0 arrow_num=9",
            "dc_level_record/12 cur_level=4_9 record=2",
            "level_clear_record/12 source=quiz_scr cur_level=quiz_8 cur_currency=200 pass_time=12000",
            "level_clear_record/12 source=quiz_reward_scr cur_level=quiz_7 cur_currency=200 pass_time=12000",
        ], SentEvents.Take());
    }

    [Fact]
    public void Arguments_become_the_texts_of_their_sets()
    {
        (State.Cross.VerseLevel, State.Cross.LevelIndex) = (2, 2);
        // The current screen is set because some events take their source from it, such as the
        // activity dialog below, which is given none.
        CommonHandler.DoSetCurrentScr(Scr.Cross);
        const GameBtnClick.BtnNameEnum dictionary = GameBtnClick.BtnNameEnum.BtnNameDictionaryBtn;
        (Action Send, string Expected)[] cases =
        [
            (() => AnalyzeMgr.SendBtnClick(BtnClick.BtnNameEnum.BtnNameGet3, BtnClick.SourceEnum.SourceWrong4timesGift),
                "btn_click/12 btn_name=get3 source=wrong_4times_gift"),
            (() => AnalyzeMgr.SendGameBtnClick(dictionary, GameBtnClick.SourceEnum.SourceWord),
                "game_btn_click/12 btn_name=dictionary_btn source=word"),
            (() => AnalyzeMgr.SendGameBtnClick(dictionary, GameBtnClick.SourceEnum.SourceLevelResultDlg),
                "game_btn_click/12 btn_name=dictionary_btn source=level_result_dlg cur_level=1_2"),
            (() => AnalyzeMgr.SendComboShow(ComboShow.SourceEnum.SourceMgScr, -1, SelectBoxResult.Answer),
                "combo_show/12 source=mg_scr combo_type=none combo_num=0 cur_level=1_3"),
            (() => AnalyzeMgr.SendComboShow(ComboShow.SourceEnum.SourceMgScr, 5, SelectBoxResult.Answer),
                "combo_show/12 source=mg_scr combo_type=god_be_with_you combo_num=6 cur_level=1_3"),
            (() => AnalyzeMgr.SendComboShow(ComboShow.SourceEnum.SourceMgScr, 1, SelectBoxResult.RepeatExtra),
                "combo_show/12 source=mg_scr combo_type=repeat combo_num=2 cur_level=1_3"),
            (() => AnalyzeMgr.SendPropUse(PropsType.Dart, PropUse.SourceEnum.SourceMgScr, 4),
                "prop_use/12 source=mg_scr prop_name=arrow prop_num:0 prop_left:0 cur_level=1_3 cur_currency=200 "
                + "cur_remain_answers=4"),
            (() => AnalyzeMgr.SendCoinChange("25", CoinsChange.SourceEnum.SourceLightearthStage3Dlg, 25),
                "coins_change/12 change_num=25 source=lightearth_stage_3_dlg cur_currency=225"),
            (() => AnalyzeMgr.SendActivityDlgShow(level: 4), "activ_dlg_show/12 dlg_name=none source=mg_scr"),
            (() => AnalyzeMgr.SendAdCloseCallback("level_start", "id", fromAdDismiss: true),
                "ad_close_callback/12 ad_show_id=id placement=levelPass placement_type=interstitial position=level_start "
                + "source=dismiss"),
        ];
        foreach (var (send, expected) in cases)
        {
            send();
            // Taken inside the loop, so a case that sends nothing, or sends twice, fails by
            // itself.
            Assert.Equal([expected], SentEvents.Take());
        }
    }

    /// <summary>
    /// The same position can be known to one event and not to another: shop_close is kept for the
    /// show timing of a reward advert and becomes none when one is filled. A gift of 30 has a
    /// position, one of 25 has none.
    /// </summary>
    [Fact]
    public void Each_advert_event_knows_only_its_own_positions()
    {
        AdMgr.Create(isDebug: false, Clock.Now);
        AnalyzeMgr.SendRewardAdShowTiming("shop_close");
        AnalyzeMgr.SendRewardAdFilled("shop_close");
        AnalyzeMgr.SendRewardAdShowTiming("watch_more_5s");
        AnalyzeMgr.SendInterAdShowTiming("level_pass");
        AnalyzeMgr.SendDailyGiftBtnClick("id", 30);
        AnalyzeMgr.SendDailyGiftBtnClick("id", 25);

        Assert.Equal(
            ["shop_close", "none", "none", "none", "daily_gift_30", "none"],
            SentEvents.Take().Select(sent => sent.Split(" position=")[1].Split(' ')[0]));
    }

    [Fact]
    public void The_user_record_describes_player_and_device()
    {
        // 3584 MB is 3.5 GB and is reported as device_4, so the size is brought up to a whole
        // number of gigabytes.
        Settings.Current.Set("MemoryMb", "3584");
        (State.Settings.IsMusicOn, State.Common.NearThirtyDaysUseTime) = (false, 90);
        // One day of use in the dictionary gives near_30lt:1, and the total of 90 set above gives
        // near_30dur:90.
        State.Common.NearThirtyUseTimeDic[Clock.Now] = 90;

        AnalyzeMgr.SendUserRecord();

        Assert.Equal(
            "user_record/12 pur_history=0 music_state=0 sound_state=1 net_state=1 dev_mem=device_4 cur_level=1_1 "
                + "cur_currency=200 notification_state=1 compression=1000000000000000 near_30lt:1 near_30dur:90",
            Assert.Single(SentEvents.Take()));
    }

    [Fact]
    public void Start_up_is_timed_from_before_anything_else_exists()
    {
        StoreMgr.Inst.Save();
        Relaunch();
        // Proves that analytics is not up yet in this run, while the calls below must still get
        // through.
        Assert.Throws<AnalyticsNotInitialized>(AnalyzeMgr.GetUuid);

        AnalyzeMgr.SendPerfMonitor(0, PerfMonitor.StepEnum.StepStart);
        AnalyzeMgr.SendPerfMonitor(1000, PerfMonitor.StepEnum.StepLuid);
        AnalyzeMgr.SendPerfMonitor(1230, PerfMonitor.StepEnum.StepAnalyze);

        // The caller passes the total so far, and the cost of a step is the difference from the
        // step before: 1230 - 1000 = 230. The first record alone carries first_ses=true.
        Assert.Equal(
        [
            "perf_monitor/12 type=app_start step=start cost_time:0 total_time:0 first_ses=true",
            "perf_monitor/12 type=app_start step=luid cost_time:1000 total_time:1000 first_ses=false",
            "perf_monitor/12 type=app_start step=analyze cost_time:230 total_time:1230 first_ses=false",
        ], SentEvents.Take());
    }

    /// <summary>
    /// Play days count from 0, so a 3d window covers days 0 to 2 and a 7d window still holds on day
    /// 6. Counts must match exactly: 38 adverts send events and 39 none. In DE the advert events
    /// are sent but the level events are not. The time milestone of 25 is in minutes, 25 * 60 =
    /// 1500 seconds.
    /// </summary>
    [Theory]
    [InlineData("adverts", 38, 0, "DE",
        "grt_1r_ad_show_timing_38times_1d_us/15 fb_mobile_level_achieved/2 grt_7r_ad_show_timing_38times_3d_us/15")]
    [InlineData("adverts", 38, 1, "US", "grt_7r_ad_show_timing_38times_3d_us/15")]
    [InlineData("adverts", 38, 3, "US", "")]
    [InlineData("adverts", 39, 0, "US", "")]
    [InlineData("levels", 80, 0, "US", "grt_7r_level_pass_80times_3d_us/15 grt_7r_level_pass_80times_7d_us/15")]
    [InlineData("levels", 80, 6, "US", "grt_7r_level_pass_80times_7d_us/15")]
    [InlineData("levels", 80, 0, "DE", "")]
    [InlineData("seconds", 600, 1, "US", "")]
    [InlineData("seconds", 1500, 2, "US", "grt_7r_time_25_3d_us/15")]
    public void Milestones_need_the_exact_count_in_their_window(
        string counter, int count, int playDay, string country, string expected)
    {
        Settings.Current.Set("Country", country);
        // Init comes after the country is set, so that the device is described with it.
        DeviceDefine.Init();
        State.Common.PlayDays = playDay;
        // The two Update calls below add one each, so these counters start one short. Use time is
        // not raised by them and gets its full value.
        State.Analyze.AllAdsCount = counter == "adverts" ? count - 1 : 0;
        State.Analyze.TotalLevelFinished = counter == "levels" ? count - 1 : 0;
        State.Common.UseTime = counter == "seconds" ? count : 0;

        AnalyzeDataMgr.Inst.UpdateAllAdsCount();
        // All three senders run in every case, so the two that are not concerned must stay silent.
        AnalyzeMgr.SendTotalAdGrtEvent();
        AnalyzeDataMgr.Inst.UpdateTotalLevelFinished();
        AnalyzeMgr.SendTotalLevelGrtEvent();
        AnalyzeMgr.SendNewUserTimeGrtEvent();

        Assert.Equal(expected, string.Join(' ', SentEvents.Take()));
    }

    [Fact]
    public void Attribution_reaches_each_caller_once_and_survives_bad_data()
    {
        List<AfData> heard = [];
        // Registered before there is any data: the caller waits for the first arrival and is not
        // called again for the second.
        AnalyzeMgr.GetAfDataAsync(heard.Add);
        // Asking directly does not wait and gives an empty record until something has arrived.
        Assert.Equal(new AfData(), AnalyzeMgr.GetAfData());

        // The status is a number where a text is expected, so it is read as empty while the other
        // fields are kept.
        Arrive("""{"af_status": 1, "af_c_id": "spring", "media_source": "radio"}""");
        // campaign_id wins over af_c_id. This data replaces the earlier record as a whole, so the
        // media source is empty afterwards.
        Arrive("""{"campaign_id": "summer", "af_c_id": "spring"}""");
        // Valid JSON but not an object: it is logged as the one error, and the data from before
        // stays for the second caller.
        Arrive("[1]");
        AnalyzeMgr.GetAfDataAsync(heard.Add);

        Assert.Equal([new AfData("", "radio", "spring"), new AfData("", "", "summer")], heard);
        Assert.StartsWith("[ZorvexAnalytics] ", Assert.Single(Errors));

        // Bridge messages are handled in a frame, so one is run before the next data is sent.
        void Arrive(string data)
        {
            Bridge.Send("AnalyticsEngineHelper", "OnAppsflyerConversionDataSucceed", data);
            Frames();
        }
    }

    [Fact]
    public void Only_errors_go_to_the_crash_reporter_and_its_failure_is_swallowed()
    {
        Log.Warning("odd");
        Log.Error("bad");
        // Single shows that the warning was not reported.
        Assert.StartsWith($"crash_report/0 user={AnalyzeMgr.GetUuid()} message=Msg:bad,Stack:", Assert.Single(SentEvents.Take()));

        // With nothing behind the name the next report fails. That failure must not be logged as
        // an error itself, because logging it would lead to another report; Errors holds just the
        // two messages.
        Bridge.Register("CrashReporter", null!);
        Log.Error("worse");
        Assert.Equal(["bad", "worse"], Errors);
    }
}
