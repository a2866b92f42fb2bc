namespace Plomby.Game.Lobby.Map.Cells;

/// <summary>Swims its child "Body" across the map again and again. The body's picture faces right.</summary>
public sealed class MapSwimmer : Component
{
    private const float Reach = Screen.Width / 2f + 100;

    private Node _body = null!;
    private float _progress = 0.2f;

    /// <summary>1 for rightwards, -1 for leftwards.</summary>
    public int Heading { get; set; } = 1;

    /// <summary>The length of one crossing.</summary>
    public float Seconds { get; set; } = 20;

    protected override void OnCreate()
    {
        _body = Node.Child("Body");
        Node.Scale = new Vector2(Heading, 1);
    }

    protected override void OnUpdate()
    {
        _progress = (_progress + Time.Delta / Seconds) % 1;
        _body.AnchoredPosition = new Vector2(float.Lerp(-Reach, Reach, _progress), 22 * float.SinPi(8 * _progress));
        _body.Rotation = 9 * float.CosPi(8 * _progress);
    }
}
