/*
 * Gives each weekly theme its cast: a sky, a backdrop and six figures for its pictures. The casts
 * are a fixed table with one row per week, and Of turns a theme's number into a row, starting
 * again at the top once the numbers outrun the table. The bare figure names in the rows come from
 * Figures, through the static using. The rows are built once, and Of hands out the same instance
 * each time a week is asked for, so callers share it.
 */
using static Plomby.Game.Activities.Challenge.Pictures.Figures;

namespace Plomby.Game.Activities.Challenge.Pictures;

/// <summary>Where a theme's pictures are set and who is in them. The text "theme_title_N" names the cast of week N.</summary>
/// <param name="Star">The swimmer that all the pictures follow.</param>
/// <param name="Landmark">Stands on the island, beside the <paramref name="Islander"/>.</param>
/// <param name="Find">Waits on the sea floor.</param>
public sealed record ThemeCast(
    Sky Sky, Waters Waters, string Star, string Friend, string Landmark, string Islander, string Afloat, string Find)
{
    /// <summary>
    /// A row's position is its week, so row 1 belongs to "theme_title_1"; a row inserted or moved
    /// shifts the weeks after it away from their titles. The last six arguments are all strings, in
    /// the order star, friend, landmark, islander, afloat, find, so the compiler does not notice
    /// two that are swapped. Neighbouring rows differ in sky, waters and star, also from the last
    /// row back to the first, which keeps two successive weeks from looking alike. A Polar sky goes
    /// with an Iceberg afloat in every row.
    /// </summary>
    private static readonly ThemeCast[] Weeks =
    [
        new(Sky.Polar, Waters.Ice, Penguin, Clownfish, Igloo, Walrus, Iceberg, Starfish),
        new(Sky.Day, Waters.Lagoon, Dolphin, Clownfish, Palm, Flamingo, Sailboat, Conch),
        new(Sky.Night, Waters.Midnight, Angler, Jellyfish, Lighthouse, Gull, Sailboat, RoyalChest),
        new(Sky.Dawn, Waters.Kelp, Turtle, Seahorse, Palm, Crab, Buoy, Coral),
        new(Sky.Dusk, Waters.Wreck, Shark, Puffer, PirateFlag, Crab, Sailboat, RedChest),
        new(Sky.Polar, Waters.Ice, Seal, Shrimp, Igloo, Penguin, Iceberg, Compass),
        new(Sky.Dusk, Waters.Twilight, Jellyfish, Seahorse, Parasol, Flamingo, Sailboat, Conch),
        new(Sky.Day, Waters.Temple, Submarine, Turtle, Palm, Gull, Buoy, RoyalChest),
        new(Sky.Night, Waters.Cave, Seahorse, Shrimp, Lighthouse, Seal, Buoy, BlueChest),
        new(Sky.Day, Waters.Reef, Clownfish, Puffer, Parasol, Coconut, Buoy, Coral),
        new(Sky.Dusk, Waters.Volcano, Eel, Shrimp, Palm, Pineapple, Sailboat, RedChest),
        new(Sky.Dawn, Waters.Lagoon, Whale, Dolphin, Lighthouse, Gull, Sailboat, Anchor),
        new(Sky.Day, Waters.Kelp, Seahorse, Clownfish, Palm, Hibiscus, Sailboat, Conch),
        new(Sky.Dusk, Waters.Twilight, Ray, Clownfish, Palm, Flamingo, Buoy, Starfish),
        new(Sky.Dawn, Waters.Wreck, Swordfish, Shrimp, Lighthouse, Crab, Sailboat, Wheel),
        new(Sky.Day, Waters.Reef, Puffer, Seahorse, Sandcastle, Crab, Buoy, Starfish),
        new(Sky.Night, Waters.Midnight, Submarine, Angler, Lighthouse, Seal, Sailboat, Compass),
        new(Sky.Dawn, Waters.Temple, Turtle, Ray, Sandcastle, Gull, Sailboat, BlueChest),
        new(Sky.Dusk, Waters.Volcano, Shrimp, Puffer, Parasol, Coconut, Buoy, Urchin),
        new(Sky.Night, Waters.Cave, Jellyfish, Clownfish, Palm, Flamingo, Sailboat, RoyalChest),
        new(Sky.Day, Waters.Lagoon, Swordfish, Dolphin, Lighthouse, Gull, Sailboat, Compass),
        new(Sky.Dawn, Waters.Kelp, Seal, Puffer, Parasol, Crab, Buoy, Anchor),
        new(Sky.Night, Waters.Wreck, Submarine, Shark, PirateFlag, Gull, Sailboat, RoyalChest),
        new(Sky.Dawn, Waters.Reef, Turtle, Clownfish, Palm, Hibiscus, Buoy, Coral),
        new(Sky.Dusk, Waters.Twilight, Dolphin, Jellyfish, Parasol, Pineapple, Sailboat, Conch),
        new(Sky.Day, Waters.Lagoon, Clownfish, Turtle, Sandcastle, Coconut, Buoy, Sandcastle),
        new(Sky.Dusk, Waters.Volcano, Submarine, Eel, Palm, Crab, Sailboat, Compass),
        new(Sky.Day, Waters.Temple, Dolphin, Seahorse, Parasol, Flamingo, Sailboat, RedChest),
        new(Sky.Night, Waters.Midnight, Whale, Jellyfish, Palm, Crab, Buoy, Starfish),
        new(Sky.Day, Waters.Reef, Ray, Clownfish, Parasol, Pineapple, Sailboat, Conch),
        new(Sky.Polar, Waters.Ice, Whale, Penguin, Igloo, Seal, Iceberg, BlueChest),
        new(Sky.Day, Waters.Lagoon, Shark, Clownfish, Lighthouse, Gull, Buoy, Anchor),
        new(Sky.Dawn, Waters.Cave, Puffer, Angler, Sandcastle, Crab, Sailboat, RedChest),
        new(Sky.Day, Waters.Kelp, Eel, Turtle, Palm, Coconut, Buoy, Wheel),
        new(Sky.Dusk, Waters.Twilight, Seahorse, Shrimp, Lighthouse, Flamingo, Sailboat, Coral),
        new(Sky.Day, Waters.Wreck, Clownfish, Shrimp, PirateFlag, Pineapple, Buoy, BlueChest),
        new(Sky.Night, Waters.Temple, Ray, Jellyfish, Sandcastle, Gull, Sailboat, Compass),
        new(Sky.Dawn, Waters.Reef, Seahorse, Swordfish, Parasol, Hibiscus, Sailboat, Starfish),
        new(Sky.Dusk, Waters.Volcano, Puffer, Clownfish, Palm, Flamingo, Buoy, RoyalChest),
        new(Sky.Dawn, Waters.Lagoon, Turtle, Whale, Palm, Gull, Sailboat, Conch),
        new(Sky.Night, Waters.Midnight, Jellyfish, Eel, Lighthouse, Crab, Buoy, Urchin),
        new(Sky.Dusk, Waters.Kelp, Swordfish, Seahorse, Lighthouse, Seal, Sailboat, Anchor),
        new(Sky.Night, Waters.Wreck, Angler, Eel, PirateFlag, Crab, Sailboat, Wheel),
        new(Sky.Dusk, Waters.Cave, Eel, Seahorse, Palm, Coconut, Buoy, Conch),
        new(Sky.Dawn, Waters.Temple, Whale, Puffer, Lighthouse, Flamingo, Sailboat, Wheel),
        new(Sky.Day, Waters.Reef, Shrimp, Turtle, Sandcastle, Pineapple, Buoy, RedChest),
        new(Sky.Night, Waters.Volcano, Shark, Angler, PirateFlag, Gull, Sailboat, Anchor),
        new(Sky.Dusk, Waters.Twilight, Turtle, Jellyfish, Palm, Hibiscus, Sailboat, BlueChest),
        new(Sky.Polar, Waters.Ice, Submarine, Seal, Lighthouse, Walrus, Iceberg, Anchor),
        new(Sky.Dawn, Waters.Cave, Dolphin, Ray, Parasol, Seal, Buoy, Starfish),
        new(Sky.Polar, Waters.Midnight, Seal, Jellyfish, Igloo, Penguin, Iceberg, BlueChest),
        new(Sky.Night, Waters.Reef, Dolphin, Clownfish, Lighthouse, Penguin, Sailboat, Gift),
        new(Sky.Polar, Waters.Cave, Whale, Seahorse, Igloo, Walrus, Iceberg, Gift),
        new(Sky.Dawn, Waters.Twilight, Puffer, Dolphin, Palm, Flamingo, Sailboat, RoyalChest),
    ];

    /// <summary>
    /// Theme numbers start at 1 and the array at 0, hence the subtraction; the remainder then
    /// wraps. With the 54 rows above, theme 1 gives index 0, theme 54 gives 53, and theme 55 gives
    /// 0 again. Theme 0 would give index -1 and throw, so callers must pass 1 or more. A change in
    /// the number of rows also changes the cast of the themes past the end: with 55 rows, theme 55
    /// would no longer repeat week 1.
    /// </summary>
    public static ThemeCast Of(int themeId) => Weeks[(themeId - 1) % Weeks.Length];
}
