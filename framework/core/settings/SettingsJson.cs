using System.Text.Json.Serialization;

namespace Plomby.Framework.Core;

/// <summary>The settings' keys and values: keys in camel case, and enums by name alone (see <see cref="SettingsLoader"/>).</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(Settings))]
internal sealed partial class SettingsJson : JsonSerializerContext;
