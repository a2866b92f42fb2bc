using Plomby.Game.Lobby.Pet;

namespace Plomby.Tests.Game.Lobby;

public sealed class SwimmingRoomTests
{
    /// <summary>The pet looks for a clear place on the beats on which something is in its way, as often as a map scrolls.</summary>
    [Fact]
    public void Finding_the_nearest_clear_place_allocates_nothing()
    {
        var room = new SwimmingRoom();
        List<Rect> kept = [Rect.Around(new(0, 0), new(200, 200)), Rect.Around(new(150, 100), new(100, 300))];
        room.Survey(new Rect(new(-356, -636), new(356, 536)), new Rect(new(-60, -50), new(60, 70)), kept);
        room.NearestClear(Vector2.Zero);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            room.NearestClear(new Vector2(i % 7, 0));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
