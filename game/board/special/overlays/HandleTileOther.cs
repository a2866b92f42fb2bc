namespace Plomby.Game.Board.Special.Overlays;

/// <summary>An overlay on a tile. It answers with its own kind when it leaves, and with the normal range when it stays.</summary>
/// <param name="kind">Its key in the tile's <see cref="TileItemHandle.otherTile"/>.</param>
public abstract class HandleTileOther(Range kind)
{
    protected TileItemHandle item { get; private set; } = null!;
    protected Node tileOther { get; private set; } = null!;

    /// <summary>Builds the overlay on the tile and enters it in the tile's table.</summary>
    public void InitTileOther(TileItemHandle tile)
    {
        item = tile;
        tileOther = Build();
        tile.otherTile[kind] = this;
    }

    /// <summary>The tile has become lit.</summary>
    public abstract Range TileOtherIsCanClick();

    /// <summary>The match prop takes the tile.</summary>
    public Range TileOtherMatchProp() => Hide();

    public void RemoveTileOther() => item.otherTile.Remove(kind);

    protected abstract Node Build();

    protected Node CreateObject(string template, float scale) =>
        AssetBundleCacheManager.Instance.GetTemplateSync(template)!.Instantiate(item.otherParRoot).Scaled(scale);

    protected Range Hide()
    {
        tileOther.Active = false;
        return kind;
    }
}
