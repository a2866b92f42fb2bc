namespace Plomby.Framework.Ads.Service;

/// <summary>What the service says that a watched ad has earned.</summary>
public readonly record struct AdReward(double Amount, string Type);
