namespace Plomby.Services.Ads;

/// <summary>Deals the playing tips in turn, from a different place each day.</summary>
internal sealed class TipDeck
{
    public static readonly IReadOnlyList<Tip> All =
    [
        new("layers", "ad_tip_layers", 2),
        new("undo", "goods_3001", 3),
        new("slot", "ad_tip_slot", 4),
        new("match", "goods_3002", 5),
        new("gift", "icon_gift", 6),
        new("peek", "ad_tip_peek", 7),
        new("refresh", "goods_3004", 9),
        new("chest", "chest_senior", 10),
    ];

    private int _dealt;

    public Tip Next() => All[(Clock.Now.DayOfYear + _dealt++) % All.Count];
}
