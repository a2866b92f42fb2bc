namespace Plomby.Game.Lobby.Map.Cells;

/// <summary>Leans its image to and fro in the current.</summary>
public sealed class MapPlant : Component
{
    private const float Reach = 9;

    private float _turns;

    public Sprite? Picture { get; set; }

    /// <summary>The length of one full swing.</summary>
    public float Seconds { get; set; } = 3;

    protected override void OnLateUpdate()
    {
        _turns = (_turns + Time.Delta / Seconds) % 1;
        if (Picture is not null)
            Node.Get<Image>().Sprite = Picture.Posed(lean: MathF.Round(Reach * float.SinPi(2 * _turns)));
    }
}
