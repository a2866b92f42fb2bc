namespace Plomby.Framework.Ads.Service;

/// <summary>What an ad is asked for with.</summary>
public sealed record AdRequest(params IReadOnlyList<string> Keywords);
