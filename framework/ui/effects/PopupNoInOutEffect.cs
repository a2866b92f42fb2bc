namespace Plomby.Framework.UI.Effects;

/// <summary>For a dialog that appears and vanishes without animation.</summary>
public sealed class PopupNoInOutEffect : PopupEffectBase;
