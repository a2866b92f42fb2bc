/*
 * Reports the open level as one line of JSON on the standard output: it reads the board that
 * BoardSight finds, and throws a DriverException when there is none.
 */
using System.Text.Json.Nodes;
using Plomby.Tools.Drive.Bot;

namespace Plomby.Tools.Drive.Commands;

/// <summary>Prints the board's tiles, lowest first, and the slot's types as one line of JSON.</summary>
public sealed class BoardCommand : IDriverCommand
{
    public string Usage => "board";

    public void Run(Driver driver, string arguments)
    {
        var board = BoardSight.Board ?? throw new DriverException("No level is open");
        // Nothing is read here yet, as the query runs when the array below is filled. "lit" and
        // "free" come from separate tests, so one must not be taken for the other.
        var tiles = board.levelRemianTile.Select(tile => new JsonObject
        {
            ["number"] = tile.tileNumber,
            ["type"] = tile.tileType,
            ["x"] = (int)MathF.Round(tile.Node.CanvasPosition.X),
            ["y"] = (int)MathF.Round(tile.Node.CanvasPosition.Y),
            ["lit"] = tile.IsLight(),
            ["free"] = tile.PointToTake() is not null,
        });
        Console.WriteLine(new JsonObject
        {
            ["level"] = board.gameData.IntLevelId,
            ["tiles"] = new JsonArray([.. tiles]),
            ["slot"] = new JsonArray([.. board.ValidSlotTiles.Select(tile => (JsonNode)tile.tileType)]),
            ["capacity"] = board.SlotRealNumber,
            ["over"] = board.bool_isGameOver,
        }.ToJsonString());
    }
}
