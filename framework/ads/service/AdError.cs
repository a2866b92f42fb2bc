namespace Plomby.Framework.Ads.Service;

/// <summary>Why an ad could not be loaded or shown, as the service's own code.</summary>
public sealed record AdError(int Code);
