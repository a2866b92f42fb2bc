using System.Text.Json;

namespace Plomby.Framework.Util;

/// <summary>The body of one data-centre report. Its text form is its JSON.</summary>
public sealed record PostValue(string LogName, string Content, string Sign)
{
    public override string ToString() => JsonSerializer.Serialize(this, PlainJson.Indented.PostValue);
}
