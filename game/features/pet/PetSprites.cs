namespace Plomby.Game.Features.Pet;

/// <summary>The still pictures of pets, eggs and foods.</summary>
public static class PetSprites
{
    public static Sprite Portrait(int petId) => Named($"PetCollect_fish_00{petId - EnumGoodTypeRange.Pets.Min}");

    public static Sprite Food(int foodId) => Named($"fish_foot_00{foodId - EnumGoodTypeRange.Foods.Min}");

    /// <summary>The picture that the goods table gives an egg or a food.</summary>
    public static Sprite? Goods(int goodsId) =>
        GoodsMgr.Instance.GetGoodsItemById(goodsId) is { } goods ? Named(goods.Image2) : null;

    private static Sprite Named(string name) => AssetBundleCacheManager.Instance.GetSprite(name);
}
