/*
 * Takes both figures from one game: the bot plays up to level 12, then the board's map is swapped
 * for one drawn here as text. The same board is laid out again and again for the set-up time, and
 * the last layout is the one whose frames are timed. The bot has to advance first, since the board
 * is taken to exist from then on.
 */
using System.Diagnostics;
using Plomby.Game.Board.Layout;
using Plomby.Tools.Drive.Bot;
using Plomby.Tools.Levels;

namespace Plomby.Tools.Bench;

/// <summary>The real level screen with 150 tiles, one of which keeps moving, drawn in software.</summary>
public sealed class LevelBenchmark : IBenchmark
{
    private const int Level = 12;
    private const int SetUps = 11;
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 600;

    /// <summary>Five layers of 30 tiles, every other one shifted by half a tile.</summary>
    private static readonly string BoardDrawing = "types 10\n" + string.Concat(Enumerable.Range(0, 5).Select(layer =>
        layer % 2 == 0 ? Layer(columns: 6, rows: 5) : Layer(columns: 5, rows: 6)));

    public string Name => "level";

    public bool HasNativeTwin => true;

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        using var game = new TimedGame(Level);
        new PlayerBot(game).Advance(Level);

        var board = BoardSight.Board!;
        board.pTileMap = LayoutConverter.Convert(LayoutText.Parse(BoardDrawing));
        // Median enumerates this lazy query, so every set-up has run before the warm-up. The step
        // before each one stays outside its clock.
        var setUp = Enumerable.Range(0, SetUps).Select(_ =>
        {
            game.Step();
            var start = Stopwatch.GetTimestamp();
            board.gameWindow.CreateTile();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }).Median();

        game.Step(WarmUpFrames);
        // TimedGame.Step draws only when the stage needs it, so a board at rest would give frames
        // without any drawing.
        board.LitTiles[0].PlayTileTipAni(isAutoStop: false);
        var frames = game.FramesOf(() => game.Step(MeasuredFrames));
        return [("level_frame_ms", frames.Median()), ("level_setup_ms", setUp)];
    }

    private static string Layer(int columns, int rows) =>
        "layer\n" + string.Concat(Enumerable.Repeat(string.Concat(Enumerable.Repeat("[]", columns)) + "\n", rows));
}
