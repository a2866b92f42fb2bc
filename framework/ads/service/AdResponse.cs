namespace Plomby.Framework.Ads.Service;

/// <summary>Who served an ad, and how long that took.</summary>
public sealed record AdResponse(string ResponseId, string AdSourceId, string AdapterClassName, long LatencyMilliseconds);
