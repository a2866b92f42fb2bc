/*
 * Tells showings of a rewarded ad apart by purpose: FreeLiveRewardAdButton passes FreeLive, and
 * UseRewardAdComponent passes None.
 */
namespace Plomby.Game.Ads;

/// <summary>What a rewarded ad is watched for.</summary>
public enum AdRewardedShowScenes
{
    None = 0,
    FreeLive = 1,
    FreeCoinShorten = 2,
    FreeCoinExtend = 3,
    PopFreeCoin = 4,
    PlayChallengeLevel = 5,
    WatchAdToPlayChallenge = 6,
    WatchAdToGetDailyBonus = 7,
    WatchAdToGetHeart = 8,
    WatchAdToGetPropSaveFish = 9,
    WatchAdToGetLightCount = 10,
}
