using Plomby.Game.Board.Difficulty;
using Plomby.Game.Constants;

namespace Plomby.Tools.Levels.Model;

/// <summary>
/// A level in play without nodes, time or props: the slot, and what each special tile does at a tap.
/// It never grants the eighth place, so it errs on the hard side.
/// </summary>
public sealed class ModelBoard(List<ModelTile> tiles, List<int> shellPool, Random random)
{
    public const int Capacity = 7;
    private const int Group = 3;
    private const int ShellDrop = 100;

    public List<ModelTile> Tiles { get; } = tiles;

    /// <summary>The types in the slot.</summary>
    public List<int> Slot { get; } = [];

    /// <summary>On a save-fish level, the tiles that lie on the items: taking them all wins.</summary>
    public List<ModelTile>? OnItems { get; set; }

    public bool IsWon => (OnItems ?? Tiles).Count == 0;

    public bool IsLost => Slot.Count >= Capacity;

    public void Take(ModelTile tile)
    {
        FlipSeaweed();
        Lift(tile);
        Slot.Add(tile.Type);
        if (Slot.Count(type => type == tile.Type) == Group)
            Slot.RemoveAll(type => type == tile.Type);

        ShuffleOctopuses();
        foreach (var shell in Tiles.FindAll(other => other is { IsShell: true, IsLit: true }))
            TryToPop(shell);
        PlaceSquids(Tiles.Count(other => other.HasSquid) + (tile.HasSquid ? 1 : 0));
        OpenSeaweedIfStuck();
    }

    /// <summary>Seats the squids on lit tiles at random; they leave when that would block every one.</summary>
    public void PlaceSquids(int count)
    {
        if (count == 0)
            return;

        Tiles.ForEach(tile => tile.HasSquid = false);
        var seats = Tiles.FindAll(tile => tile is { IsLit: true, IsShell: false });
        foreach (var seat in count < seats.Count ? seats.Shuffled(random).Take(count) : [])
            seat.HasSquid = true;
    }

    private void Lift(ModelTile tile)
    {
        Tiles.Remove(tile);
        OnItems?.Remove(tile);
        foreach (var other in Tiles)
            other.Above.Remove(tile);
    }

    private void FlipSeaweed()
    {
        foreach (var tile in Tiles.Where(tile => tile is { IsLit: true, SeaweedIsOpen: not null }))
            tile.SeaweedIsOpen = !tile.SeaweedIsOpen;
    }

    private void OpenSeaweedIfStuck()
    {
        if (Tiles.Exists(tile => tile.CanBeTaken))
            return;

        foreach (var tile in Tiles.Where(tile => tile is { IsLit: true, SeaweedIsOpen: false }))
            tile.SeaweedIsOpen = true;
    }

    private void ShuffleOctopuses()
    {
        var octopuses = Tiles.FindAll(tile => EnumTileType.Octopus.IsIn(tile.Type));
        foreach (var (tile, type) in octopuses.Zip(octopuses.Select(tile => tile.Type).Shuffled(random)))
            tile.Type = type;
    }

    private void TryToPop(ModelTile shell)
    {
        var popped = new ModelTile(shell.X, shell.Y - ShellDrop, 0);
        var beneath = Tiles.FindAll(tile => tile.Overlaps(popped.X, popped.Y));
        if (beneath.Exists(tile => tile.IsLit))
            return;

        popped.Type = ChooseFromPool();
        shellPool.Remove(popped.Type);
        beneath.ForEach(tile => tile.Above.Add(popped));
        Tiles.Add(popped);
        if (--shell.HiddenTiles == 0)
            Lift(shell);
    }

    /// <summary>As the board does, except that it hinders the player right up to the point of rescue.</summary>
    private int ChooseFromPool()
    {
        var census = new TileCensus(Slot, [.. Tiles.Where(tile => tile.IsLit).Select(tile => tile.Type)]);
        var withinTwoTaps = Tiles.Where(tile => tile.Above.TrueForAll(top => top.IsLit)).Select(tile => tile.Type);
        var danger = census.Danger(Capacity, withinTwoTaps);
        var classes = census.Classify(shellPool, type => type);
        var chosen = danger >= Capacity
            ? ClassChoice.Rescue(classes)
            : ClassChoice.Hinder(classes, ClassChoice.Probability(10 - danger), random);
        return chosen[0];
    }
}
