/*
 * Builds the node tree of the privacy notice: a faint fill, a window without a close button, an
 * inset of text and one button, under the component that handles the press. The node name
 * "SingleButton" must stay as it is, because DialogPrivatePolicy looks its button up by it.
 */
using Plomby.Game.Shell.Legal;

namespace Plomby.Game.Shell.Splash;

/// <summary>The privacy notice, low on the screen so that the logo shows above it.</summary>
public static class DialogPrivatePolicyTemplate
{
    /// <summary>
    /// Shared by the three used states, so a link already used keeps its colour when hovered or
    /// pressed.
    /// </summary>
    private static readonly Color ReadLink = Color.Hex(0x7a35b8);

    [Template(nameof(DialogPrivatePolicy))]
    public static Node Build() => Ui.Layer(nameof(DialogPrivatePolicy),
            Frames.Canvas(
                Ui.Fill("ImageBg", Palette.Deep.WithAlpha(0.15f)),
                Frames.Window("Dialog", "loading_notice", 640, 660,
                        Frames.Inset("Image", 540, 350, Words()).At(0, 58),
                        Buttons.Green("SingleButton", "privacy_accept", width: 420).At(0, -198))
                    .WithoutClose()
                    .At(0, -110)))
        .Sorted(0, SortingLayer.PopLayer)
        .With<DialogPrivatePolicy>();

    private static Node Words() => Ui.Layer("Content",
        Labels.Dark("txtWelcome", "privacy_welcome", 30).Sized(500, 190).At(0, 58),
        Labels.Dark("txtContent", size: 25)
            .Saying("loading_notice_des", LegalPage.Terms.Link, LegalPage.Privacy.Link)
            .Sized(500, 100)
            .At(0, -100)
            .With(new RichTextHyperlinks
            {
                Follow = LegalPage.OpenLink,
                usedColor = ReadLink,
                usedHoveredColor = ReadLink,
                usedPressedColor = ReadLink,
            }));
}
