using SkiaSharp;

namespace Plomby.Tests.Game.Lobby;

public class LobbyAtRestTests
{
    /// <summary>Bubbles, weed, swimmers, clouds and the pet move on the breathing beats, so the steps between draw nothing.</summary>
    [IsolatedFact]
    public void A_lobby_at_rest_changes_its_picture_only_on_the_breathing_beats()
    {
        using var game = LobbyRig.Open(level: 20);
        game.Wait(3);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var viewport = Viewport.Fit(Screen.Width, Screen.Height);
        game.Host.Session.Refresh(surface.Canvas, viewport, afresh: true);

        var drawn = new List<long>();
        for (var step = 0; step < 2 * Time.StepsPerSecond; step++)
        {
            game.Step();
            if (game.Host.Session.Refresh(surface.Canvas, viewport, afresh: false).Count > 0)
                drawn.Add(Time.Frame);
        }

        // The icons' clocks tick once a second, on whichever step that falls.
        var offBeat = drawn.Count(frame => frame % (int)Pace.Breathing != 0);
        Assert.InRange(offBeat, 0, 2 * 3);
        Assert.InRange(drawn.Count - offBeat, 1, 2 * Time.StepsPerSecond / (int)Pace.Breathing);
    }
}
