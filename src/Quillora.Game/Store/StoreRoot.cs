/*
 * Gathers the records and gives the game access to them through Inst. StoreSerializer fills a root
 * from JSON and calls Init to make what was missing; StoreMgr then publishes it by setting Inst. A
 * new feature needs a field, a line in Init and an entry in the array in Reset.
 */
using System.Runtime.CompilerServices;

namespace Quillora.Game.Store;

/// <summary>All lasting progress, one record to a feature. Every field's name is its key in the saved file.</summary>
public sealed class StoreRoot : AbstractStoreRoot
{
    /// <summary>
    /// These are null between reading and Init, and none is null after it.
    /// </summary>
    public AnalyzeData Analyze = null!;
    public BibleCollectData BibleCollect = null!;
    public ButterflyActivityData ButterflyActivity = null!;
    public ClearanceData Clearance = null!;
    public CommonData Common = null!;
    public CrossData Cross = null!;
    public CurrencyData Currency = null!;
    public DailyData Daily = null!;
    public DailyRewardData DailyReward = null!;
    public GuideData Guide = null!;
    public LutwData Lutw = null!;
    public PersonalChallengeData PersonalChallenge = null!;
    public PropsData Props = null!;
    public QuizData Quiz = null!;
    public SettingsData Settings = null!;
    public ShopData Shop = null!;

    public static bool IsLoaded => Loaded.Value != null;

    public static StoreRoot Inst
    {
        get => Loaded.Value ?? throw new InvalidOperationException("The saved state has not been loaded yet.");
        internal set => Loaded.Value = value;
    }

    /// <summary>
    /// IsLoaded and Inst share this box, whose Value is null until the setter fills it.
    /// </summary>
    static StrongBox<StoreRoot?> Loaded => PerRun<StrongBox<StoreRoot?>>.State;

    /// <summary>
    /// Records that were read stay untouched. This must run before Reset, which calls each record
    /// without a null check.
    /// </summary>
    public override void Init()
    {
        Analyze ??= New<AnalyzeData>();
        BibleCollect ??= New<BibleCollectData>();
        ButterflyActivity ??= New<ButterflyActivityData>();
        Clearance ??= New<ClearanceData>();
        Common ??= New<CommonData>();
        Cross ??= New<CrossData>();
        Currency ??= New<CurrencyData>();
        Daily ??= New<DailyData>();
        DailyReward ??= New<DailyRewardData>();
        Guide ??= New<GuideData>();
        Lutw ??= New<LutwData>();
        PersonalChallenge ??= New<PersonalChallengeData>();
        Props ??= New<PropsData>();
        Quiz ??= New<QuizData>();
        Settings ??= New<SettingsData>();
        Shop ??= New<ShopData>();
    }

    public override void Reset()
    {
        // A record left out of this list would keep its old progress through a reset.
        IStoreData[] records =
        [
            Analyze, BibleCollect, ButterflyActivity, Clearance, Common, Cross, Currency, Daily,
            DailyReward, Guide, Lutw, PersonalChallenge, Props, Quiz, Settings, Shop,
        ];
        foreach (var record in records)
            record.Reset();
    }

    static T New<T>() where T : IStoreData, new()
    {
        var record = new T();
        // Without this a new record would hold only its field initializers: a missing Currency
        // would start with 0 coins instead of 200.
        record.Reset();
        return record;
    }
}
