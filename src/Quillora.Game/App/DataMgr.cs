/*
 * Builds the features' data managers in one pass and gives five of them the player's level in a
 * second. GameMgr.Setup calls Create and then Init, and the order matters: Init reaches the
 * managers through the Inst that Create has set up. Both run before GameMgr preloads pages or
 * opens the first screen, which read these managers.
 */
using Quillora.Game.Activities.BibleCollect;
using Quillora.Game.Activities.Butterfly;
using Quillora.Game.Activities.Clearance;
using Quillora.Game.Activities.Lutw;
using Quillora.Game.Activities.PersonalChallenge;
using Quillora.Game.Activities.Quiz;
using Quillora.Game.Board.Dictionary;
using Quillora.Game.Board.Guides;
using Quillora.Game.Board.Props;
using Quillora.Game.Modes.Daily;
using Quillora.Game.Modes.Daily.Gift;
using Quillora.Game.Modes.Main;
using Quillora.Game.Shop;

namespace Quillora.Game.App;

/// <summary>Creates the features' data managers, once the saved state is loaded.</summary>
public static class DataMgr
{
    public static void Create()
    {
        CrossDataMgr.Create();
        PropsDataMgr.Create();
        DailyRewardDataMgr.Create();
        DailyDataMgr.Create();
        GuideDataMgr.Create();
        CommonDataMgr.Create();
        GameDictionaryDataMgr.Create();
        AnalyzeDataMgr.Create();
        QuizDataMgr.Create();
        ShopDataMgr.Create();
        ButterflyDataMgr.Create();
        ClearanceDataMgr.Create();
        BibleCollectDataMgr.Create();
        PersonalChallengeDataMgr.Create();
        LutwDataMgr.Create();
    }

    /// <summary>Tells the timed activities how far the player is.</summary>
    public static void Init()
    {
        // The level is read once, so the five activities start from the same number; it is 0 for a
        // newcomer.
        int level = CrossDataMgr.Inst.StageData.LevelIndex;
        ClearanceDataMgr.Inst.Init(level);
        ButterflyDataMgr.Inst.Init(level);
        BibleCollectDataMgr.Inst.Init(level);
        PersonalChallengeDataMgr.Inst.Init(level);
        LutwDataMgr.Inst.Init(level);
    }
}
