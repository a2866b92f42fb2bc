namespace Plomby.Framework.Config;

/// <summary>The analytics event to log when one day's ad revenue passes a threshold.</summary>
public sealed record AdsLTVThresholdConfig(double threshold = 0, string name = "");
