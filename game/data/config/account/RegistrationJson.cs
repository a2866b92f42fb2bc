using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plomby.Game.Data.Config;

/// <summary>The server's answer to a registration, in the web's defaults: camel case, any letter case, numbers in texts.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(GameLogonRegisterData))]
internal sealed partial class RegistrationJson : JsonSerializerContext;
