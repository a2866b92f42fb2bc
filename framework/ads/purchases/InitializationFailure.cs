namespace Plomby.Framework.Ads.Purchases;

/// <summary>Why the store could not open.</summary>
public enum InitializationFailure
{
    StoreUnavailable,
    NoProducts,
    AppNotRegistered,
}
