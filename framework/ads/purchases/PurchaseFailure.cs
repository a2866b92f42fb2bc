namespace Plomby.Framework.Ads.Purchases;

/// <summary>Why a purchase did not go through.</summary>
public enum PurchaseFailure
{
    StoreUnavailable,
    AnotherPurchasePending,
    ProductUnavailable,
    InvalidSignature,
    Cancelled,
    PaymentDeclined,
    Duplicate,
    Other,
}
