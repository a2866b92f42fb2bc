namespace Plomby.Framework.Ads.Service;

/// <summary>What an ad has paid, in millionths of the currency.</summary>
public readonly record struct AdValue(long Value, string? CurrencyCode, int Precision = 0)
{
    public const int MicrosPerUnit = 1_000_000;
}
