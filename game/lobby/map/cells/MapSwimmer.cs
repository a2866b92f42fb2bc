namespace Plomby.Game.Lobby.Map.Cells;

/// <summary>Swims across the map again and again.</summary>
public sealed class MapSwimmer : Component
{
    private const float Reach = Screen.Width / 2f + 100;

    private float _progress = 0.2f;

    public MapSwimmer() => Pace = Pace.Breathing;

    /// <summary>1 for rightwards, -1 for leftwards.</summary>
    public int Heading { get; set; } = 1;

    /// <summary>The length of one crossing.</summary>
    public float Seconds { get; set; } = 20;

    /// <summary>The height about which it rises and sinks.</summary>
    public float Height { get; set; }

    /// <param name="picture">Facing right.</param>
    public void Show(Sprite picture) => Node.Get<Image>().Sprite = picture;

    protected override void OnCreate() => Node.Scale = new Vector2(Heading, 1);

    protected override void OnUpdate()
    {
        _progress = (_progress + Time.Delta / Seconds) % 1;
        Node.AnchoredPosition =
            new Vector2(Heading * float.Lerp(-Reach, Reach, _progress), Height + 22 * float.SinPi(8 * _progress));
    }
}
