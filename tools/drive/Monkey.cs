using Plomby.Framework.Core;
using Plomby.Game.Board.Tiles;
using Plomby.Game.Data;
using Plomby.Tools.Drive.Bot;

namespace Plomby.Tools.Drive;

/// <summary>
/// Uses the game at random, to find what nobody thought of. Between its own taps it lets the bot make a few moves, so that it
/// gets to the ends of levels too, and has it prove that there still is a way on. With a seed, it does the same every time.
/// </summary>
public sealed class Monkey
{
    private const int TrailLength = 12, StepsBetweenChecks = 500, MostMoves = 300;

    private readonly Driver _driver;
    private readonly Random _random;
    private readonly Settings _givenSettings = Settings.Current;
    private readonly (int Weight, Func<string> Do)[] _deeds;
    private readonly Dictionary<string, int> _tapsByPath = [];
    private readonly Queue<string> _trail = [];

    public Monkey(Driver driver)
    {
        _driver = driver;
        _random = driver.Stage.Options.Seed is { } seed ? new(unchecked(seed * 7919 + (int)Time.Frame)) : new();
        _deeds =
        [
            (400, () => Tap(PointOnAControl() ?? AnyPoint())),
            (80, TapTwice),
            (60, () => Tap(AnyPoint())),
            (50, Deed("escape", driver.Escape)),
            (15, Deed("a turn of the wheel", () => driver.Wheel(_random.Next(-20, 21)))),
            (15, Deed("a drag", () => driver.Drag(PointOnAControl() ?? AnyPoint(), AnyPoint()))),
            (10, Deed("a press that is held", HoldAControl)),
            (220, Deed("a short wait", () => driver.Wait(_random.Range(0f, 0.6f)))),
            (60, Deed("a long wait", () => driver.Wait(_random.Range(1f, 4f)))),
            (25, Deed("some good moves", () => PlayWell(_random.Next(1, 15), tilesToLeave: 0))),
            (20, Deed("good moves to the brink of a win", () => PlayWell(MostMoves, tilesToLeave: _random.Next(4)))),
            (8, Deed("a pause", () => driver.PauseAndResume(TimeSpan.FromMinutes(_random.Next(3) * _random.Next(60))))),
            (3, Deed("a jump of the date", () => driver.AdvanceClock(TimeSpan.FromHours(_random.Range(1f, 60f))))),
            (2, Deed("a jump to just before midnight", JumpToMidnight)),
            (7, ChangeTheWeather),
            (10, Deed("a look", () => driver.Host.Capture().Dispose())),
        ];
    }

    /// <summary>The scenes and dialogs that it has been in, and for how many steps.</summary>
    public SortedDictionary<string, int> StepsByPlace { get; } = new(StringComparer.Ordinal);

    /// <summary>False for a template that is shown on its own, where the bot has nothing to find.</summary>
    private static bool IsInTheGame => UserCacheMgr.HasInstance && UserCacheMgr.Instance.IsLoaded;

    /// <summary>Fails at the first fault in the log or at a dead end, and stops early if it manages to quit the game.</summary>
    public void Play(int steps)
    {
        var faultsBefore = _driver.Faults.Entries.Count;
        for (var step = 1; step <= steps && !_driver.HasQuit; step++)
        {
            Remember(ChooseDeed()());
            if (step % StepsBetweenChecks == 0 || step == steps)
                CheckTheWayOn(step);
            if (_driver.Faults.Entries.Count > faultsBefore)
                throw Failure(step, "led to a fault");
        }

        Settings.Current = _givenSettings;
    }

    private static Func<string> Deed(string name, Action action) => () =>
    {
        action();
        return name;
    };

    private Func<string> ChooseDeed()
    {
        var lot = _random.Next(_deeds.Sum(deed => deed.Weight));
        return _deeds.First(deed => (lot -= deed.Weight) < 0).Do;
    }

    private void Remember(string deed)
    {
        var place = Wayfinder.Dialog?.Name ?? Scenes.CurrentName;
        StepsByPlace[place] = StepsByPlace.GetValueOrDefault(place) + 1;
        _trail.Enqueue($"frame {Time.Frame}: {deed}, then in '{place}'");
        if (_trail.Count > TrailLength)
            _trail.Dequeue();
    }

    /// <summary>A level that cannot be brought to an end is a dead end too, so every other check plays one out.</summary>
    private void CheckTheWayOn(int step)
    {
        if (!IsInTheGame || _driver.HasQuit)
            return;

        try
        {
            var bot = new PlayerBot(_driver);
            bot.FindTheWayBack();
            if (BoardSight.Board is not null && _random.Next(2) == 0)
                bot.Win();
            Remember("the bot's turn");
        }
        catch (DriverException stuck)
        {
            throw Failure(step, $"left no way on ({stuck.Message})");
        }
    }

    private DriverException Failure(int step, string outcome) =>
        new($"The monkey's step {step} {outcome}. Its last deeds:\n  {string.Join("\n  ", _trail)}");

    private string Tap(Vector2 point)
    {
        var target = _driver.Stage.Input.HitTest(point)?.ToString();
        _driver.Tap(point);
        return $"a tap on '{target}'";
    }

    /// <summary>The second tap comes while the first one's animation has barely begun; it may go to another control.</summary>
    private string TapTwice()
    {
        var point = PointOnAControl() ?? AnyPoint();
        var next = _random.Next(2) == 0 ? point : PointOnAControl() ?? point;
        var first = Tap(point);
        _driver.Step(_random.Next(2) * _random.Next(20));
        return $"{first} and {Tap(next)}";
    }

    private void HoldAControl()
    {
        var point = PointOnAControl() ?? AnyPoint();
        _driver.Stage.Input.Press(point);
        _driver.Wait(_random.Range(0.1f, 2f));
        _driver.Stage.Input.Release(_random.Next(2) == 0 ? point : AnyPoint());
        _driver.Step();
    }

    private void PlayWell(int moves, int tilesToLeave)
    {
        if (BoardSight.Board is not { } board)
            return;

        var player = new BoardPlayer(_driver, board);
        while (moves-- > 0 && board is { IsDestroyed: false, bool_isGameOver: false } && Wayfinder.Dialog is null)
        {
            if (board.levelRemianTile.Count <= tilesToLeave || !player.MoveToWin())
                break;
        }
    }

    /// <summary>The day then ends in the middle of whatever comes next.</summary>
    private void JumpToMidnight()
    {
        var jump = Clock.Now.Date.AddDays(1) - Clock.Now - TimeSpan.FromSeconds(_random.Range(0f, 5f));
        _driver.AdvanceClock(jump.Duration());
    }

    private string ChangeTheWeather()
    {
        (Settings.Current, var deed) = _random.Next(7) switch
        {
            0 => (_givenSettings with { Ads = AdsSetting.Fail }, "ads failing"),
            1 => (_givenSettings with { Ads = AdsSetting.NoFill }, "ads running dry"),
            2 => (_givenSettings with { Online = false }, "the network going"),
            _ => (_givenSettings, "the services coming back"),
        };
        return deed;
    }

    /// <summary>Of two controls within reach it takes the one it has used less, which leads it into every corner.</summary>
    private Vector2? PointOnAControl()
    {
        // The tiles would otherwise crowd out the props and the buttons around them.
        var skipsTiles = _random.Next(3) > 0;
        var controls = Sight.VisibleNodes()
            .Where(node => node.Components.Any(component => component is IPointerClickHandler or IPointerDownHandler))
            .Where(node => !skipsTiles || node.GetInParents<TileItemHandle>() is null)
            .ToArray();
        _random.Shuffle(controls);

        // Only the middle is tried: most controls lie under a dialog or under other tiles, and a full search of each is slow.
        var chosen = controls.Where(node => _driver.Stage.Input.HitTest(node.CanvasRect.Center)?.IsWithin(node) == true)
            .Take(2)
            .MinBy(node => _tapsByPath.GetValueOrDefault(node.Path));
        if (chosen is not null)
            _tapsByPath[chosen.Path] = _tapsByPath.GetValueOrDefault(chosen.Path) + 1;
        return chosen?.CanvasRect.Center;
    }

    private Vector2 AnyPoint() => Screen.Bounds.Min + Screen.Size * new Vector2(_random.NextSingle(), _random.NextSingle());
}
