/*
 * Wraps the thresholds for JSON parsing; a missing or null list stays empty.
 */
namespace Plomby.Framework.Config;

/// <summary>The remote value "AdsLTVThreshold".</summary>
public sealed class AdsLTVThresholdConfingWrapper
{
    public List<AdsLTVThresholdConfig> adsLTVThresholdConfigs { get; set; } = [];
}
