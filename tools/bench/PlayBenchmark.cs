using Plomby.Tools.Drive.Bot;

namespace Plomby.Tools.Bench;

/// <summary>Every frame of real play: the bot wins levels, with all the dialogs and chests between them.</summary>
public sealed class PlayBenchmark : IBenchmark
{
    /// <summary>Levels 25 and 30 end in a chest, so both rounds open one.</summary>
    private const int FirstLevel = 24, FirstWarmLevel = 26, EndLevel = 31;

    public string Name => "play";

    public bool HasNativeTwin => true;

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        using var game = new TimedGame(FirstLevel);
        var bot = new PlayerBot(game);
        game.Until("BtnStart");
        var cold = game.FramesOf(() => bot.Advance(FirstWarmLevel));
        var warm = game.FramesOf(() => bot.Advance(EndLevel));
        return
        [
            ("play_frame_ms", warm.Median()),
            ("worst_frame_ms", warm.Percentile(99)),
            ("first_use_frame_ms", cold.Max()),
            ("rss_mb", Environment.WorkingSet / 1024.0 / 1024),
        ];
    }
}
