namespace Plomby.Services.Records;

/// <summary>A line of the ledger of purchases.</summary>
internal sealed record PurchaseRecord(string OrderId, string ProductId, bool Confirmed);
