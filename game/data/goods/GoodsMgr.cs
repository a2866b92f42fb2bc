using Plomby.Game.Board.Patterns;

namespace Plomby.Game.Data;

/// <summary>Says what each good is, and writes amounts for display. Its start-up step loads the saved game state.</summary>
[Initializer]
public sealed class GoodsMgr : Singleton<GoodsMgr>, IStartInitializer
{
    private readonly Dictionary<int, int> _bindIds = new()
    {
        [GoodsIDs.LifeId] = GoodsIDs.LifeInfiniteId,
        [GoodsIDs.EighthSpaceId] = GoodsIDs.EighthSpaceInfiniteId,
        [GoodsIDs.MagnetId] = GoodsIDs.MagnetInfiniteId,
        [GoodsIDs.MagicHatId] = GoodsIDs.MagicHatInfiniteId,
    };

    private readonly List<int> _timeTypeIds =
        [GoodsIDs.LifeInfiniteId, GoodsIDs.MagnetInfiniteId, GoodsIDs.EighthSpaceInfiniteId, GoodsIDs.MagicHatInfiniteId];

    private GoodsMgr()
    {
    }

    public List<GoodsConfig> GoodsItems => GameTables.Goods;

    public Task Initialize()
    {
        UserCacheMgr.Instance.Initialize();
        _ = TileFillGoodsMgr.Instance;
        return Task.CompletedTask;
    }

    public GoodsConfig? GetGoodsItemById(int id) => GoodsItems.Find(good => good.Id == id);

    public List<GoodsConfig> GetAllFoods() => GoodsItems.FindAll(good => good.Goodtype == (int)EnumGoodType.Expendable);

    /// <summary>The timed variant of a counted good, or -1.</summary>
    public int GetBindInfiniteId(int id) => _bindIds.GetValueOrDefault(id, GoodsIDs.InvalidId);

    public IReadOnlyList<int> GetTimeTypeGoodsIds() => _timeTypeIds;

    public bool IsTimeGood(int id) => _timeTypeIds.Contains(id);

    /// <summary>"x5", or whole hours for the minutes of a timed good.</summary>
    public string GoodsCountShowInShop(int id, long count) => IsTimeGood(id) ? Hours(count, "f0") : Figures.Count(count);

    /// <summary>"5", or hours for the minutes of a timed good, with a decimal when under one.</summary>
    public string GoodsCountShowInOceanChest(int id, long count) =>
        IsTimeGood(id) ? Hours(count, count < TimeSpan.MinutesPerHour ? "f1" : "f0") : $"{count}";

    // Unlike a float, a decimal is written with its halves rounded up.
    private static string Hours(long minutes, string format) =>
        Figures.Hours((decimal)minutes / TimeSpan.MinutesPerHour, format);
}
