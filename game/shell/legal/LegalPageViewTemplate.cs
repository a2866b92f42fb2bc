namespace Plomby.Game.Shell.Legal;

/// <summary>One page of small print, above the privacy notice and every dialog.</summary>
public static class LegalPageViewTemplate
{
    private const int Order = 500;

    [Template(nameof(LegalPageView))]
    public static Node Build() => Frames.Dialog("settings_policy", 660, 1010,
            Frames.Inset("Image", 560, 830, Labels.Dark("contentMsg", "privacy_text", 29).Aligned(Alignment.Left).Stretch(26))
                .At(0, -6))
        .Sorted(Order, SortingLayer.PopLayer)
        .With<LegalPageView>();
}
