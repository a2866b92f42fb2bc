/*
 * Builds six puffs of foam around a lock, with a looping clip for drifting and a single one for
 * parting. MapChapterView plays the first while the next chapter is closed and the second when it
 * opens. The clips reach the children by name, so the Puff and Lock names must match in both
 * places.
 */
namespace Plomby.Game.Lobby.Map.Cells;

/// <summary>The bank of foam that lies over the chapter above a cell.</summary>
public static class CloudTemplate
{
    public const string Drifting = "CloudyInitialAni";
    public const string Spreading = "CloudySpreadAni";
    /// <summary>
    /// MapChapterView waits this long in all, so it must outlast the last keyframes, at 2.1
    /// seconds.
    /// </summary>
    public const float SpreadingSeconds = 2.3f;
    public const int Order = LevelNodeTemplates.ChestOrder + 1;

    private static readonly Vector2[] Puffs =
        [new(-200, 660), new(215, 610), new(-235, 410), new(240, 365), new(-215, 165), new(225, 150)];

    public static Node Build()
    {
        var drifting = Clip.Loop(Drifting, 8).Paced(Pace.Drifting).Bob("Lock", 7, cycles: 2);
        var spreading = Clip.Once(Spreading, SpreadingSeconds)
            .Rotate("Lock", (0, 0), (0.2f, 14), (0.4f, -14), (0.6f, 14), (0.8f, 0))
            .Scale("Lock", (0.7f, 1), (1.1f, 1.7f))
            .Fade("Lock", (0.85f, 1), (1.1f, 0));
        foreach (var (index, place) in Puffs.Index())
        {
            // The sign of X sends a puff outwards: the one at -200 drifts and parts to the left.
            var (name, side) = ($"Puff{index}", Math.Sign(place.X));
            drifting.MoveX(name, 0, side * 18, 0).Bob(name, 6, lag: index * 0.3f);
            spreading.MoveX(name, (0.9f, 0), (2.1f, side * 460)).Fade(name, (1.5f, 1), (2.1f, 0));
        }

        return Ui.Node("Cloudy",
        [
            .. Puffs.Select((place, index) => Ui.Image($"Puff{index}", "map_cloud").At(place)),
            Badges.Lock("Lock", 128).At(0, 190),
        ])
        .Passive()
        .Sorted(Order)
        .WithClips(drifting, spreading);
    }
}
