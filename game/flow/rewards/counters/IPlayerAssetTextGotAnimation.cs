namespace Plomby.Game.Flow.Rewards.Counters;

/// <summary>A counter that rewards fly to.</summary>
public interface IPlayerAssetTextGotAnimation
{
    /// <summary>The first of a stream of rewards has landed: count up by the amount in so many seconds.</summary>
    void OnPlayerAssetFirstArrive(long amount, float seconds);

    void OnPlayerAssetArrive();

    void UpdateUI();

    void OnClean();

    Vector2 GetTargetPlayerAssetIconSize();
}
