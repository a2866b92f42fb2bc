using System.Text;

namespace Plomby.Framework.Assets;

/// <summary>A packaged file in memory: a table, a level or a sound.</summary>
public sealed record ContentFile(string Name, byte[] Bytes)
{
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
