namespace Plomby.Game.Shell.Loading;

/// <summary>The notice of a failed load, above every loading screen.</summary>
public static class LoadFailureNoticeTemplate
{
    private const int Order = 2000;
    private const float ButtonsY = -195;

    [Template(nameof(LoadFailureNotice))]
    public static Node Build() => Frames.Dialog("load_failed_title", 620, 640,
            Ui.Icon("Fish", "loading_0_fish", 200).At(0, 150).Rotated(-12).Bobbing(),
            Labels.Dark("Message", "load_failed_scene", 30).Sized(500, 170).At(0, -30),
            Buttons.Blue("LeftButton", width: 240).At(-128, ButtonsY).Hidden(),
            Buttons.Green("RightButton", width: 240).At(128, ButtonsY).Hidden(),
            Buttons.Blue("SingleButton").At(0, ButtonsY).Hidden())
        .WithoutClose()
        .Sorted(Order, SortingLayer.LoadingLayer)
        .With<LoadFailureNotice>();
}
