namespace Plomby.Game.Shell.Legal;

/// <summary>One page of small print, above the privacy notice and every dialog, but below an ad or a store sheet.</summary>
public static class LegalPageViewTemplate
{
    /// <summary>Just below the orders of the dialogs that hold the whole screen.</summary>
    public const int Order = 300;

    [Template(nameof(LegalPageView))]
    public static Node Build() => Frames.Dialog("settings_policy", 660, 1010,
            Frames.Inset("Image", 560, 830, Labels.Dark("contentMsg", "privacy_text", 29).Aligned(Alignment.Left).Stretch(26))
                .At(0, -6))
        .Sorted(Order, SortingLayer.PopLayer)
        .With<LegalPageView>();
}
