namespace Plomby.Services.Records;

/// <summary>A line of the file of analytics events. A value is a text, a whole number or a real number.</summary>
internal sealed record AnalyticsRecord(string Name, Dictionary<string, object> Parameters);
