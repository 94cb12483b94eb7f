namespace Quillora.Game.Board.Model;

/// <summary>The board's limits, and its timings in seconds.</summary>
public static class PlayDefine
{
    public const int LetterDefaultCapacity = 8;
    public const int MinWordLength = 2, MaxWordLength = 8;

    /// <summary>The extra words that earn one reward.</summary>
    public const int MaxExtraCollectCount = 20;

    public const float BoxEnterTime = 0.25f, BoxEnterIntervalTime = 0.02f;
    public const float BoxExitTime = 0.35f, BoxExitIntervalTime = 0.02f;

    /// <summary>An answer rests in the bubble, then its letters fly to their cells and land one after another.</summary>
    public const float WordLinkAnswerAnimTime = 0.5f, AnswerLetterFlyTime = 0.4f, AnswerLetterIntervalTime = 0.04f;

    /// <summary>The name under which a board page publishes the middle of its grid.</summary>
    public const string CenterPos = "CenterPos";
}
