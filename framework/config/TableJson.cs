using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plomby.Framework.Config;

/// <summary>The framework's records that are read as tables; see <see cref="TableFormat"/>.</summary>
[JsonSourceGenerationOptions(
    PropertyNameCaseInsensitive = true,
    NumberHandling = JsonNumberHandling.AllowReadingFromString,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    IncludeFields = true,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(List<JClientConfigItem>))]
[JsonSerializable(typeof(AdsLTVThresholdConfingWrapper))]
public sealed partial class TableJson : JsonSerializerContext;
