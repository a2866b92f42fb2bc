using Plomby.Game.Features.Pet;

namespace Plomby.Tests.Content;

/// <summary>Rules for the pets' names and pictures. Those of the tables alone are the game's own, in TableRules.</summary>
public static class PetRules
{
    [ContentRule]
    public static IEnumerable<string> Every_pet_has_a_name_a_figure_and_a_portrait()
    {
        var texts = Shipped.Texts("en");
        return
        [
            .. Shipped.Pets.Each(pet => texts.ContainsKey($"pet_{pet.PetId - EnumGoodTypeRange.Pets.Min}")),
            .. Shipped.Pets.Each(pet => PetTemplates.All().Any(figure => figure.Name == pet.Image1)),
            .. Shipped.Pets.Each(pet => Shipped.Sprites.Contains($"PetCollect_fish_00{pet.PetId - EnumGoodTypeRange.Pets.Min}")),
        ];
    }
}
