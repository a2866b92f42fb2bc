using System.Text.Json.Serialization;

namespace Plomby.Game.Constants;

/// <summary>The version file of the downloaded configuration, as the settings dialog reads it: in the serializer's defaults.</summary>
[JsonSerializable(typeof(HotUpdateConfig))]
internal sealed partial class HotUpdateRecordJson : JsonSerializerContext;
