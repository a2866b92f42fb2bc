/*
 * Collects settings as JSON in one object and turns it into a Settings at the end. The constructor
 * lays down the defaults and insists on one for each key; later layers then override them in the
 * order they are added. Each layer is parsed and checked in full before it is merged, so a refused
 * layer leaves the collected values as they were. Merging adds or replaces keys but removes none,
 * so Build finds each required setting.
 */
using System.ComponentModel.DataAnnotations;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Plomby.Framework.Core;

/// <summary>Lays settings files over the defaults, key by key. No error quotes a value, since some values are secrets.</summary>
public sealed class SettingsLoader
{
    /// <summary>The name of the defaults in the content folder, and of the player's own file in the data folder.</summary>
    public const string FileName = "settings.json";

    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    private static readonly JsonSerializerOptions Mapping = new(SettingsJson.Default.Options)
    {
        Converters =
        {
            new JsonStringEnumConverter<AdsSetting>(namingPolicy: null, allowIntegerValues: false),
            new JsonStringEnumConverter<RendererSetting>(namingPolicy: null, allowIntegerValues: false),
        },
    };

    /// <summary>
    /// These are the JSON names, already in camel case, and the lookup is case-sensitive.
    /// </summary>
    private readonly Dictionary<string, JsonPropertyInfo> _keys =
        Mapping.GetTypeInfo(typeof(Settings)).Properties.ToDictionary(property => property.Name);

    private readonly JsonObject _values = [];

    /// <summary>Starts from the defaults in the content folder.</summary>
    public SettingsLoader(string contentFolder)
    {
        var defaults = Path.Combine(contentFolder, FileName);
        AddFile(defaults);
        if (_keys.Keys.FirstOrDefault(key => !_values.ContainsKey(key)) is { } missing)
            throw new SettingsException($"{defaults}: \"{missing}\" has no default.");
    }

    public SettingsLoader AddFileIfPresent(string path) => File.Exists(path) ? AddFile(path) : this;

    public SettingsLoader AddFile(string path)
    {
        try
        {
            return AddJson(File.ReadAllText(path), path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A path that names a folder exists too, so it is reported as unreadable.
            var fault = Path.Exists(path) ? "cannot be read" : "does not exist";
            throw new SettingsException($"{path}: the settings file {fault}.");
        }
    }

    /// <param name="json">An object of settings.</param>
    /// <param name="source">What an error calls this layer.</param>
    public SettingsLoader AddJson(string json, string source)
    {
        var layer = Parse(json, source);
        foreach (var (key, value) in layer)
        {
            // A key comes from the file and may hold line breaks or quotes, so it is escaped
            // before it goes into the message.
            if (FaultOf(key, value) is { } fault)
                throw new SettingsException($"{source}: \"{JsonEncodedText.Encode(key)}\" {fault}.");
        }

        Merge(layer, _values);
        return this;
    }

    public Settings Build() => _values.Deserialize((JsonTypeInfo<Settings>)Mapping.GetTypeInfo(typeof(Settings)))!;

    private static JsonObject Parse(string json, string source)
    {
        try
        {
            return JsonNode.Parse(json, documentOptions: Syntax) as JsonObject
                ?? throw new SettingsException($"{source}: the settings must be a JSON object.");
        }
        catch (JsonException error)
        {
            // LineNumber counts from zero, hence the added one. An error without a line is taken
            // for a repeated key, which Syntax forbids.
            var where = error.LineNumber is { } line ? $"line {line + 1}" : "a key is given twice";
            throw new SettingsException($"{source}: not valid JSON ({where}).");
        }
    }

    private string? FaultOf(string key, JsonNode? json)
    {
        if (!_keys.TryGetValue(key, out var property))
            return "is not a setting";
        // A JSON null ends here for each type, since Convert returns null both for it and for a
        // value of the wrong type.
        if (Convert(json, property.PropertyType) is not { } value)
            return $"must be {Describe(property.PropertyType)}";

        var rules = property.AttributeProvider!.GetCustomAttributes(inherit: false).OfType<ValidationAttribute>();
        // Only the first broken rule is reported. The name is left empty and the final full stop
        // cut because AddJson supplies both.
        return rules.FirstOrDefault(rule => !rule.IsValid(value))?.FormatErrorMessage("").Trim().TrimEnd('.');
    }

    private static object? Convert(JsonNode? json, Type type)
    {
        try
        {
            var value = json.Deserialize(Mapping.GetTypeInfo(type));
            // The enum converter would combine a comma-separated list of names: "house, fail" is 0
            // | 2, which is Fail. A comma therefore makes the value invalid.
            return value is Enum && json!.ToString().Contains(',') ? null : value;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The arm for bool must stand above IsPrimitive, which is true of bool as well and would call
    /// it a number.
    /// </summary>
    private static string Describe(Type type) => type switch
    {
        { IsEnum: true } => "one of " + string.Join(", ", Enum.GetNames(type).Select(name => $"\"{name.ToLowerInvariant()}\"")),
        _ when type == typeof(ServerSetting) => "\"embedded\", \"off\" or \"host:port\"",
        _ when type == typeof(bool) => "true or false",
        _ when type == typeof(string) => "a text",
        { IsPrimitive: true } => "a number",
        { IsArray: true } => "a list",
        _ => "an object",
    };

    private static void Merge(JsonObject layer, JsonObject into)
    {
        foreach (var (key, value) in layer)
        {
            // Objects merge key by key, and other values, lists included, are replaced whole:
            // {"a":1,"b":2} under {"b":3} gives a = 1, b = 3. The clone is needed because a
            // JsonNode can have only one parent.
            if (value is JsonObject inner && into[key] is JsonObject existing)
                Merge(inner, existing);
            else
                into[key] = value?.DeepClone();
        }
    }
}
