/*
 * Turns the difficulty and behaviour messages into JSON text and reads a difficulty request or
 * response back. Writing runs through Utf8, which lends a JSON writer over a growing buffer to a
 * callback; WriteObject and WriteMembers then call each other down the nested messages.
 * WriteRecord joins steps that were serialised earlier, and shares WriteRecordMembers with the
 * whole-message path so that both give the same text. Reading runs through Read, which parses,
 * lets a callback pick the members and turns unusable text into null.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Google.Protobuf;

namespace Plomby.Proto.Link;

/// <summary>The JSON form of the difficulty service's records: compact, every field written, in field order.</summary>
public static class AiJson
{
    /// <summary>The last segment of the address to which a difficulty request is forwarded.</summary>
    public const string DifficultyAction = "addzddc";

    /// <summary>The last segment of the address to which a behaviour record is forwarded.</summary>
    public const string BehaviorAction = "addzdUserbehavior";

    public static string Write(IMessage message) => Encoding.UTF8.GetString(Utf8(json => WriteObject(json, message)).WrittenSpan);

    /// <summary>One step of a behaviour record, as the record's text holds it.</summary>
    public static byte[] WriteStep(ZDUserBehavior step) => Utf8(json => WriteObject(json, step)).WrittenSpan.ToArray();

    /// <summary>The text that <see cref="Write"/> gives a behaviour record, of steps that <see cref="WriteStep"/> wrote.</summary>
    public static string WriteRecord(IReadOnlyCollection<byte[]> steps, int level, float diff, int maxCard)
    {
        // This is only starting room for the names, numbers and commas, since the buffer grows
        // when needed. It also keeps the capacity above zero for a record without steps, because
        // ArrayBufferWriter refuses a capacity of 0.
        const int EnoughForTheRest = 128;
        var text = Utf8(
            json =>
            {
                json.WriteStartObject();
                // The steps are copied in unchecked, so each must be exactly one complete JSON
                // value, as WriteStep returns it; anything else would spoil the record unnoticed.
                // The writer still sets the commas between them.
                WriteRecordMembers(json, steps, (writer, step) => writer.WriteRawValue(step, skipInputValidation: true), level, diff, maxCard);
                json.WriteEndObject();
            },
            steps.Sum(step => step.Length) + EnoughForTheRest);
        return Encoding.UTF8.GetString(text.WrittenSpan);
    }

    /// <summary>Null unless the text is a JSON object whose known members, in any case, are numbers of their kind.</summary>
    public static ZDDCResponse? ReadResponse(string text) => Read(text, root => new ZDDCResponse
    {
        Diff = Single(root, "Diff"),
        Ability = Single(root, "Ability"),
        Level = Integer(root, "Level"),
    });

    /// <summary>The data of a difficulty request, or null when the text holds none.</summary>
    public static DCItem? ReadRequest(string text) => Read(text, root => Member(root, "Dc") is not { } dc ? null : new DCItem
    {
        Diff = Single(dc, "Diff"),
        A = Single(dc, "A"),
        D = Integer(dc, "D"),
        M = Integer(dc, "M"),
        Level = Integer(dc, "Level"),
    });

    private static void WriteObject(Utf8JsonWriter json, IMessage? message)
    {
        // A request whose Dc is unset becomes {"Dc":null}, which ReadRequest in turn reads as
        // null.
        if (message is null)
        {
            json.WriteNullValue();
            return;
        }

        json.WriteStartObject();
        WriteMembers(json, message);
        json.WriteEndObject();
    }

    private static void WriteMembers(Utf8JsonWriter json, IMessage message)
    {
        // Only the members are written, as WriteObject has already opened the object and will
        // close it. A message type without a case here throws, also when it is nested in another.
        switch (message)
        {
            case ZDDCRequest request:
                json.WritePropertyName("Dc");
                WriteObject(json, request.Dc);
                break;
            case DCItem item:
                WriteSingle(json, "Diff", item.Diff);
                WriteSingle(json, "A", item.A);
                json.WriteNumber("D", item.D);
                json.WriteNumber("M", item.M);
                json.WriteNumber("Level", item.Level);
                break;
            case ZDDCResponse response:
                WriteSingle(json, "Diff", response.Diff);
                WriteSingle(json, "Ability", response.Ability);
                json.WriteNumber("Level", response.Level);
                break;
            case ZDUserBehaviorRequest record:
                WriteRecordMembers(json, record.UserBh, WriteObject, record.Level, record.Diff, record.MaxCard);
                break;
            case ZDUserBehavior step:
                WriteMap(json, "Gra", step.Gra, WriteObject);
                WriteMap(json, "Cat", step.Cat, WriteInteger);
                WriteList(json, "Ava", step.Ava, WriteInteger);
                WriteList(json, "Sta", step.Sta, WriteInteger);
                json.WriteBoolean("Done", step.Done);
                json.WriteNumber("Reward", step.Reward);
                json.WriteBoolean("Finish", step.Finish);
                json.WriteNumber("A", step.A);
                break;
            case ZDIntArray numbers:
                WriteList(json, "Array", numbers.Array, WriteInteger);
                break;
            default:
                throw new ArgumentException($"{message.GetType().Name} has no JSON form.", nameof(message));
        }
    }

    /// <summary>
    /// Serves messages and ready-made bytes alike: the callback decides how a step is written, and
    /// the caller writes the braces.
    /// </summary>
    private static void WriteRecordMembers<T>(
        Utf8JsonWriter json, IEnumerable<T> steps, Action<Utf8JsonWriter, T> write, int level, float diff, int maxCard)
    {
        WriteList(json, "UserBh", steps, write);
        json.WriteNumber("Level", level);
        WriteSingle(json, "Diff", diff);
        json.WriteNumber("MaxCard", maxCard);
    }

    private static ArrayBufferWriter<byte> Utf8(Action<Utf8JsonWriter> write, int capacity = 256)
    {
        var buffer = new ArrayBufferWriter<byte>(capacity);
        // The writer must be disposed before the buffer is returned, since disposing flushes what
        // it still holds; otherwise the text would be cut short.
        using (var json = new Utf8JsonWriter(buffer))
            write(json);
        return buffer;
    }

    /// <summary>
    /// Gives a plain number the callback shape that WriteList and WriteMap expect.
    /// </summary>
    private static void WriteInteger(Utf8JsonWriter json, int value) => json.WriteNumberValue(value);

    private static void WriteSingle(Utf8JsonWriter json, string name, float value)
    {
        // Whole values get a fraction, so 2 is written as 2.0, while 0.25 and 1E+10 stay as they
        // are. The invariant culture keeps the decimal mark a point. NaN or infinity gives text
        // that is not JSON, and WriteRawValue, which validates here, throws.
        var text = value.ToString(CultureInfo.InvariantCulture);
        json.WritePropertyName(name);
        json.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
    }

    /// <summary>
    /// The callback must write exactly one value for each item. No items give an empty array, not a
    /// missing member.
    /// </summary>
    private static void WriteList<T>(Utf8JsonWriter json, string name, IEnumerable<T> items, Action<Utf8JsonWriter, T> write)
    {
        json.WriteStartArray(name);
        foreach (var item in items)
            write(json, item);
        json.WriteEndArray();
    }

    private static void WriteMap<T>(Utf8JsonWriter json, string name, IDictionary<int, T> map, Action<Utf8JsonWriter, T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in map)
        {
            // JSON names are strings, so key 3 becomes "3".
            json.WritePropertyName(key.ToString(CultureInfo.InvariantCulture));
            write(json, value);
        }

        json.WriteEndObject();
    }

    /// <summary>
    /// The callback runs while the document is open, because a JsonElement cannot be used after its
    /// document is disposed; the result must therefore hold none. Null stands for text that is not
    /// JSON, a value of the wrong kind (a string for a number), or a number that does not fit, such
    /// as 1.5 for an integer.
    /// </summary>
    private static T? Read<T>(string text, Func<JsonElement, T?> read)
        where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return read(document.RootElement);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// An exact name wins; failing that, the first member that differs only in case does. Asked for
    /// Diff, {"diff":1,"DIFF":2} gives 1.
    /// </summary>
    private static JsonElement? Member(JsonElement parent, string name)
    {
        if (parent.TryGetProperty(name, out var exact))
            return exact;

        foreach (var member in parent.EnumerateObject())
        {
            if (member.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                return member.Value;
        }

        return null;
    }

    /// <summary>
    /// A missing member counts as 0, but one that is present as null or text throws, and Read then
    /// gives null for the whole text.
    /// </summary>
    private static int Integer(JsonElement parent, string name) => Member(parent, name)?.GetInt32() ?? 0;

    private static float Single(JsonElement parent, string name)
    {
        // A number beyond the range of a float, such as 1e39, can come back as infinity instead of
        // failing. The exception is of a type that Read catches.
        var value = Member(parent, name)?.GetSingle() ?? 0;
        return float.IsFinite(value) ? value : throw new FormatException($"{name} is out of range.");
    }
}
