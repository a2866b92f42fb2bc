namespace Plomby.Game.Features.Effects;

/// <summary>Moves its node along an arc between two points of the world.</summary>
public sealed class BezierMoveComponent : Component
{
    private const int PointCount = 15;
    private const int AidSortingOrder = 20;
    private const float AidLineWidth = 0.05f * Screen.WorldUnit;

    private Vector2 _control;
    private Tween? _move;

    /// <summary>The seconds that a move takes.</summary>
    public float Time { get; set; } = 1;

    public Vector2 StartPos { get; set; }
    public Vector2 EndPos { get; set; }

    /// <summary>The arc's control point. Until one is set or read, reading chooses one on either side of the way.</summary>
    public Vector2 ControlPos
    {
        get => _control == Vector2.Zero ? ChooseControl(toTheLeft: Rng.Visual.Range(0, 100) <= 50) : _control;
        set => _control = value;
    }

    /// <summary>Like <see cref="ControlPos"/>, but it chooses one to the right.</summary>
    public Vector2 ControlPos2
    {
        get => _control == Vector2.Zero ? ChooseControl(toTheLeft: false) : _control;
        set => _control = value;
    }

    public static Vector2 Bezier2(float t, Vector2 start, Vector2 control, Vector2 end) =>
        Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);

    /// <summary>Points of the curve, without its start.</summary>
    public static Vector2[] Bezier2Path(Vector2 start, Vector2 control, Vector2 end) =>
        [.. Enumerable.Range(1, PointCount).Select(step => Bezier2((float)step / PointCount, start, control, end))];

    /// <summary>Straight to the control point and on to the end.</summary>
    public Tween DoPath(Ease ease) => Follow([StartPos, ControlPos, EndPos], ease);

    public Tween DoNormalPath() => Follow(Bezier2Path(StartPos, ControlPos2, EndPos), Ease.InSine);

    public Tween DoPath(Vector2 control) => Follow(Bezier2Path(StartPos, control, EndPos), Ease.InOutQuad);

    /// <summary>Along the curve with the node's top ahead; <paramref name="showPath"/> draws the curve, for debugging.</summary>
    public Tween DoPath(Ease ease, bool showPath)
    {
        var points = Bezier2Path(StartPos, ControlPos, EndPos);
        if (showPath)
            DrawAid(points);

        return Follow(points, ease, reached =>
        {
            if (reached + 1 < points.Length)
                Node.Rotation = Heading(points[reached + 1] - points[reached]);
        });
    }

    protected override void OnDisable() => _move?.Kill();

    private Tween Follow(Vector2[] points, Ease ease, Action<int>? pointReached = null) =>
        _move = Node.MoveWorldAlong(TweenPath.Straight(points), Time, pointReached).Eased(ease);

    private Vector2 ChooseControl(bool toTheLeft)
    {
        var along = Rng.Visual.Range(0.3f, 0.6f) * (EndPos - StartPos);
        var left = new Vector2(-along.Y, along.X);
        return _control = StartPos + along + (toTheLeft ? left : -left);
    }

    /// <summary>The rotation that turns "up" into a direction.</summary>
    private static float Heading(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));

    private void DrawAid(Vector2[] points)
    {
        Node.Parent!.Find("point_ctrl")?.Destroy();
        var marker = Ui.Icon("point_ctrl", "red_dot", 32).Sorted(AidSortingOrder);
        marker.SetParent(Node.Parent);
        marker.WorldPosition = ControlPos;

        var corners = Array.ConvertAll(points, marker.FromWorld);
        marker.Containing(corners.Zip(corners.Skip(1), (from, to) => Ui.Fill("Line", Palette.Red)
            .Sized(AidLineWidth, Vector2.Distance(from, to))
            .At((from + to) / 2)
            .Rotated(Heading(to - from))));
    }
}
