namespace Plomby.Game.Constants;

/// <summary>What kind of thing a goods id denotes.</summary>
public static class EnumGoodTypeRange
{
    public static readonly Range GameProps = new(1, 5000);
    public static readonly Range SpecialGoods = new(5000, 6000);
    public static readonly Range Pets = new(7000, 8000);
    public static readonly Range PetEggs = new(8000, 9000);
    public static readonly Range Foods = new(9000, 10000);
}
