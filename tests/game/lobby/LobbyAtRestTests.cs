using SkiaSharp;

namespace Plomby.Tests.Game.Lobby;

public class LobbyAtRestTests
{
    /// <summary>Bubbles, weed, swimmers, clouds, the pet and the clocks change on the breathing beats alone.</summary>
    [IsolatedFact]
    public void A_lobby_at_rest_changes_its_picture_only_on_the_breathing_beats()
    {
        using var game = LobbyRig.Open(level: 20);
        game.Wait(3);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var viewport = Viewport.Fit(Screen.Width, Screen.Height);
        game.Host.Session.Refresh(surface.Canvas, viewport, afresh: true);

        // As the window does: a step may change the picture, and a frame is drawn when it needs to be.
        var (changedBetweenBeats, drawn) = (new List<long>(), 0);
        for (var step = 0; step < 2 * Time.StepsPerSecond; step++)
        {
            game.Step();
            if (game.Stage.HasChanged && !Time.IsBeat(Pace.Breathing))
                changedBetweenBeats.Add(Time.Frame);
            if (game.Stage.NeedsDraw && game.Host.Session.Refresh(surface.Canvas, viewport, afresh: false).Count > 0)
                drawn++;
        }

        // The icons' clocks tick on beats too: a change between beats wakes the window for every step.
        Assert.Empty(changedBetweenBeats);
        Assert.NotEqual(0, drawn);
    }

    /// <summary>
    /// A window that wakes late runs steps past a beat before it draws the beat's change; a step that changes nothing itself
    /// must not count as a change between beats, or the window would stop resting.
    /// </summary>
    [IsolatedFact]
    public void A_step_past_a_beat_changes_nothing_while_the_beat_waits_to_be_drawn()
    {
        using var game = LobbyRig.Open(level: 20);
        game.Wait(3);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        while (!Time.IsBeat(Pace.Breathing))
            game.Step();
        game.Host.Session.Refresh(surface.Canvas, Viewport.Fit(Screen.Width, Screen.Height), afresh: true);

        var changedOnBeat = false;
        do
        {
            game.Step();
            changedOnBeat = game.Stage.ChangedInStep;
        }
        while (!Time.IsBeat(Pace.Breathing));
        game.Step();

        Assert.True(changedOnBeat);
        Assert.True(game.Stage.HasChanged);
        Assert.False(game.Stage.ChangedInStep);
    }
}
