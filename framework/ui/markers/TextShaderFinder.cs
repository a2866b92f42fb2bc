namespace Plomby.Framework.UI.Markers;

/// <summary>Binds a text to what draws it again.</summary>
public sealed class TextShaderFinder : Component
{
    public static void FindChildrenShader(Node node) => node.GetComponent<RichText>()?.BindLocalFont();
}
