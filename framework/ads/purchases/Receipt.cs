/*
 * Writes and recognises receipts made of nested JSON: an outer object with the store's name and a
 * payload, which is itself JSON text holding the order as text. IsAccepted unwraps the layers that
 * Write builds, so the two must change together.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plomby.Framework.Ads.Purchases;

/// <summary>The shape of a receipt that the game grants goods for.</summary>
public static class Receipt
{
    private const string AcceptedStore = "GooglePlay";

    public static string Write(JsonObject order) => new JsonObject
    {
        ["Store"] = AcceptedStore,
        ["Payload"] = new JsonObject { ["json"] = order.ToJsonString() }.ToJsonString(),
    }.ToJsonString();

    public static bool IsAccepted(string receipt) =>
        Parse(receipt) is { } fields
        && fields["Store"]?.ToString() == AcceptedStore
        && fields["Payload"] is { } payload
        && Parse(payload.ToString())?.ContainsKey("json") == true;

    private static JsonObject? Parse(string text)
    {
        try
        {
            // A repeated property name throws and so ends as null, like malformed text; an array,
            // a number or a JSON null fails the cast and gives null too.
            return JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
