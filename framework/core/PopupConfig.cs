namespace Plomby.Framework.Core;

/// <summary>The dialog registry, which the boot configuration fills.</summary>
public static class PopupConfig
{
    /// <summary>The template of each dialog class.</summary>
    public static Dictionary<Type, string> DialogToAsset { get; } = [];
}
