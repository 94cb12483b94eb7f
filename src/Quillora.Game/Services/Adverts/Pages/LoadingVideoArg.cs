using Quillora.Game.Board.Rewards;

namespace Quillora.Game.Services.Adverts.Pages;

/// <summary>An offer of an advert, and what follows if the player sees it through. Otherwise nothing is called.</summary>
/// <param name="RewardPageType">The dialog that then pays <paramref name="Count"/>; none if the caller pays.</param>
/// <param name="CloseAllRewardCallback">Handed to that dialog.</param>
public readonly record struct LoadingVideoArg(
    string Placement,
    string Position,
    RewardType RewardType = RewardType.None,
    RewardPageType RewardPageType = RewardPageType.None,
    int Count = 0,
    Action? SuccessCallback = null,
    Action? CloseAllRewardCallback = null);
