using System.Text.Json.Serialization;

namespace Plomby.Framework.Analytics.Oplog;

/// <summary>The values other than numbers and texts that an operation record can carry; see <see cref="OperationFields"/>.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(decimal))]
[JsonSerializable(typeof(DateTime))]
[JsonSerializable(typeof(int[]))]
[JsonSerializable(typeof(List<int>))]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(List<string>))]
internal sealed partial class OperationJson : JsonSerializerContext;
