namespace Plomby.Framework.UI.Buttons;

/// <summary>The button that templates carry.</summary>
public sealed class ButtonPro : ButtonProBase;
