using System.Text.Json.Serialization;

namespace Plomby.Services.Records;

/// <summary>The lines of the services' record files, with keys in camel case; the last three are the analytics' values.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(CrashRecord))]
[JsonSerializable(typeof(AnalyticsRecord))]
[JsonSerializable(typeof(RevenueRecord))]
[JsonSerializable(typeof(PurchaseRecord))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(double))]
internal sealed partial class RecordJson : JsonSerializerContext;
