/*
 * Plays one shared particle on the coin icon, made on first use and destroyed some time after
 * Retire.
 */
using Plomby.Game.Constants.AssetNames;

namespace Plomby.Game.Flow.Rewards.Collection;

/// <summary>The particle on the coin counter's icon, where the screen has such a counter.</summary>
internal static class CoinSparkle
{
    private const float LingerSeconds = 5.2f;

    private static Node? Icon => TransformAssetManager.Instance.GetTransform(EnumTransformName.PlayerCoin);

    /// <summary>
    /// Needs both the icon and the counter to be registered, and otherwise does nothing. An
    /// existing particle is played again, so repeated arrivals don't pile up nodes.
    /// </summary>
    public static void Play()
    {
        if (Icon is not { } icon || TransformAssetManager.Instance.GetTransform(EnumTransformName.PlayerAssetCoin) is null)
            return;

        var particle = icon.Find(Common.CollectParticle)
            ?? RewardAssets.Make(Common.CollectParticle, icon).Scaled(RewardEffectTemplates.CoinSparkleScale);
        particle.PlayParticles();
    }

    /// <summary>
    /// Destroys it only after LingerSeconds; a later Play then makes a new one.
    /// </summary>
    public static void Retire()
    {
        if (Icon?.Find(Common.CollectParticle) is { } particle)
            particle.DelayDo(LingerSeconds, particle.Destroy);
    }
}
