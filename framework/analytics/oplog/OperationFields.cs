using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Plomby.Framework.Analytics.Oplog;

/// <summary>How values are written into the text fields of a record.</summary>
public static class OperationFields
{
    private static readonly JsonSerializerOptions Json = new(OperationJson.Default.Options)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Booleans as 1 or 0, numbers, enums and texts as they are, the rest as JSON with ";" for ","; a value of a type that
    /// <see cref="OperationJson"/> does not list, as nothing.
    /// </summary>
    public static string GetFinalParamString(object? value) => value switch
    {
        null => "",
        bool flag => flag ? "1" : "0",
        string text => text,
        IConvertible number when value.GetType().IsPrimitive => number.ToString(CultureInfo.InvariantCulture),
        Enum member => member.ToString("D"),
        _ => AsJson(value),
    };

    /// <summary>Marks off free text so that none of its characters can be taken for a separator.</summary>
    public static string ParamStringFormat(string text)
    {
        var plain = text.Where(c => c != '\n').Select(c => char.IsPunctuation(c) || char.IsSymbol(c) ? '#' : c);
        return "<{>" + string.Concat(plain) + "<}>";
    }

    private static string AsJson(object value)
    {
        try
        {
            return JsonSerializer.Serialize(value, Json.GetTypeInfo(value.GetType())).Replace(',', ';');
        }
        catch (Exception)
        {
            // Any getter of the value may throw, and a record is never worth an error in the game.
            return "";
        }
    }
}
