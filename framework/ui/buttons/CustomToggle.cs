namespace Plomby.Framework.UI.Buttons;

/// <summary>The engine's toggle, under the framework's name.</summary>
public sealed class CustomToggle : Toggle;
