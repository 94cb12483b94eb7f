/*
 * Sends game_scr_show with the screen, the one before it and the level as text, so
 * ScrNameQuizRewardScr goes out as quiz_reward_scr under scr_name.
 */
namespace Quillora.Game.Services.Analytics.Events;

/// <summary>A play screen opened.</summary>
public sealed class GameScrShow : TypedEvent
{
    public GameScrShow(ScrNameEnum scrName, SourceEnum source, string curLevel)
        : base("game_scr_show", ("scr_name", scrName), ("source", source), ("cur_level", curLevel)) { }

    public enum ScrNameEnum { ScrNameQuizScr, ScrNameMgScr, ScrNameDcScr, ScrNameQuizRewardScr }

    public enum SourceEnum { SourceResultScr, SourceMgScr, SourceHomeScr, SourceButterflyScr, SourceDcScr, SourcePlantScr }
}
