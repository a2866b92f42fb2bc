namespace Plomby.Tools.Drive;

/// <summary>What a player can see and reach on the stage at this moment.</summary>
public static class Sight
{
    private const int GridSide = 5;

    /// <summary>The nodes that are active, not faded out and on the screen, in tree order.</summary>
    public static IEnumerable<Node> VisibleNodes() => Stage.Current.Root.Children.SelectMany(VisibleNodes);

    /// <inheritdoc cref="VisibleNodes()"/>
    public static IEnumerable<Node> VisibleNodes(Node tree) =>
        Shown(tree).Where(node => node.CanvasRect.Overlaps(Screen.Bounds));

    /// <summary>The visible nodes whose path ends in these names.</summary>
    public static IEnumerable<Node> Matching(string path) => Shown(Stage.Current.Root)
        .Where(node => path.EndsWith(node.Name, StringComparison.Ordinal))
        .Where(node => $"/{node.Path}".EndsWith($"/{path}", StringComparison.Ordinal) && VisibleNodes(node).Any());

    /// <summary>The point nearest the middle at which a tap reaches the node or the button that it is part of.</summary>
    public static Vector2? PointToTap(Node node)
    {
        var button = Pointer.NearestWith<IPointerClickHandler>(node);
        foreach (var point in PointsOn(node))
        {
            if (Stage.Current.Input.HitTest(point) is { } hit
                && (hit.IsWithin(node) || (button is not null && button == Pointer.NearestWith<IPointerClickHandler>(hit))))
                return point;
        }

        return null;
    }

    /// <summary>A point on each handler of a kind that the pointer can get at.</summary>
    public static IEnumerable<Vector2> Reachable<THandler>() where THandler : class =>
        VisibleNodes().Where(node => node.GetComponent<THandler>() is not null).Select(PointToTap).OfType<Vector2>();

    /// <summary>
    /// The visible controls within reach that a node lies over in part, such as a button under a tip. A control that holds
    /// the whole node, as a dialog's backdrop does, the parts of the node itself and those within the trees set aside are
    /// not counted.
    /// </summary>
    public static IEnumerable<Node> ControlsUnder(Node cover, params Node[] aside)
    {
        var area = cover.CanvasRect;
        return VisibleNodes()
            .Where(node => node.GetComponent<IPointerClickHandler>() is not null)
            .Where(node => !node.IsWithin(cover) && !cover.IsWithin(node) && !aside.Any(node.IsWithin))
            .Where(node => node.CanvasRect is var rect && rect.Overlaps(area) && !(rect.Contains(area.Min) && rect.Contains(area.Max)))
            .Where(node => PointToTap(node) is not null);
    }

    public static string? TextOn(Node node) =>
        node.GetComponent<RichText>() is { Enabled: true, Text.Length: > 0 } label ? label.Text : null;

    /// <summary>The path, the centre and size in the units that taps take, and the text if there is one.</summary>
    public static string Describe(Node node)
    {
        var (centre, size) = (Vector2.Round(node.CanvasRect.Center) + Vector2.Zero, node.CanvasRect.Size);
        var text = TextOn(node) is { } shown ? $" \"{shown.ReplaceLineEndings("\\n")}\"" : "";
        return FormattableString.Invariant($"{node.Path} [{centre.X} {centre.Y} {size.X:0}x{size.Y:0}]{text}");
    }

    private static IEnumerable<Node> Shown(Node node) =>
        node is { Active: true, IsDestroyed: false, Alpha: > 0 } ? node.Children.SelectMany(Shown).Prepend(node) : [];

    private static IEnumerable<Vector2> PointsOn(Node node)
    {
        var rect = node.CanvasRect;
        var grid = Enumerable.Range(0, GridSide * GridSide)
            .Select(cell => rect.Min + rect.Size * new Vector2(cell % GridSide + 0.5f, cell / GridSide + 0.5f) / GridSide)
            .OrderBy(point => Vector2.DistanceSquared(point, rect.Center));
        return grid.Concat(Shown(node).Select(part => part.CanvasRect.Center)).Distinct();
    }
}
