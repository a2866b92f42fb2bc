using System.Text.Json.Serialization;
using Plomby.Framework.Analytics.Reports;
using Plomby.Framework.UI.Languages;

namespace Plomby.Framework.Util;

/// <summary>The framework's records that are read or written with the serializer's defaults.</summary>
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(List<LocalizationData>))]
[JsonSerializable(typeof(ErrorHandler.DingDingMessage))]
[JsonSerializable(typeof(DataCenterRecord))]
[JsonSerializable(typeof(PostValue))]
internal sealed partial class PlainJson : JsonSerializerContext
{
    /// <summary>The same, indented.</summary>
    public static PlainJson Indented { get; } = new(new() { WriteIndented = true });
}
