/*
 * Drives the showcase from OnStart, which sets the tiles swaying and makes this component the
 * source of the list's rows. From then on the list asks it for cells by index, and a tap only
 * raises the count, which the watch turns into the counter's text.
 */
namespace Plomby.Desktop.Showcase;

/// <summary>Sets the showcase moving, fills its list, and counts the taps on its button.</summary>
public sealed class ShowcaseScene : Component, IListSource
{
    public const float RowHeight = 96;

    private const int RowCount = 500;

    private int _taps;

    public int GetNumberOfCells(RecyclingList list) => RowCount;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => RowHeight;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var sprites = ShowcaseTemplate.TileSprites;
        var row = list.Dequeue<ListCell>(AssetLoader.Template("ShowcaseRow")!);
        // The remainder runs through the sprites again and again, and both parts are set on every
        // call, so a reused row keeps nothing of its former index.
        row.Node.Get<Image>("Icon").Sprite = AssetLoader.Sprite(sprites[dataIndex % sprites.Length]);
        row.Node.Get<RichText>("Name").Text = Localization.Get("showcase_row", dataIndex + 1);
        return row;
    }

    protected override void OnStart()
    {
        // Delays climb from 0 to 0.75 s and begin again at every sixth tile: index 7 waits 0.15 s,
        // as index 1 does.
        foreach (var (index, tile) in Node.Child("Tiles").Children.Index())
            tile.MoveBy(new(0, 24), 0.9f).Eased(Ease.InOutSine).Delayed(index % 6 * 0.15f).Yoyo();

        var list = Node.Get<RecyclingList>("Tray/List");
        list.Source = this;
        list.Reload();

        Node.Get<Button>("Button").Clicked += OnTap;
        Node.Watch(() => _taps, taps => Node.Get<RichText>("Counter").Text = Localization.Get("showcase_taps", taps));
    }

    private void OnTap()
    {
        _taps++;
        App.Service<AudioMixer>().PlaySound("click_button");
        Node.Child("Splash").PlayParticles();
    }
}
