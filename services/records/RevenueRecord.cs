namespace Plomby.Services.Records;

/// <summary>A line of the file of ad revenue.</summary>
internal sealed record RevenueRecord(string Platform, string Currency, float Revenue, string Network);
