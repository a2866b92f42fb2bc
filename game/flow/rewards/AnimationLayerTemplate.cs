namespace Plomby.Game.Flow.Rewards;

/// <summary>The layer above the dialogs on which rewards fly. Every scene that presents rewards holds one.</summary>
public static class AnimationLayerTemplate
{
    /// <summary>The sorting order of the layer and of whatever is put on it.</summary>
    public const int Order = 10;

    internal const string Blocker = "blockTouching";
    internal const string AmountText = "TmpAdd";

    [Template(nameof(EnumTransformName.AnimationLayer))]
    public static Node Build() => Furnish(Ui.Node(nameof(EnumTransformName.AnimationLayer))).With<AnimationZarroManager>();

    internal static Node Furnish(Node layer) => layer
        .Sized(Screen.Width, Screen.Height)
        .Sorted(Order, SortingLayer.LoadingLayer)
        .Containing(
            Ui.Fill(Blocker, Color.Clear).With<Image>(image => image.TakesHits = false),
            Labels.Amount(AmountText, size: 60).Tinted(Palette.Gold).Sorted(Order + 5).Passive().Hidden());
}
