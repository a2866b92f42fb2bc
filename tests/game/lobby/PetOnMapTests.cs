/*
 * Puts the map at the start of each chapter and at both ends of its scroll range, and lets the pet
 * swim 200 steps at each place. After every step the union of the pet's visible graphics must lie
 * within the screen and overlap no obstacle. Obstacles are gathered afresh each time, without the
 * pet's own layer and without nodes that cover the screen's minimum corner, such as a full-screen
 * backdrop, which the pet could never avoid.
 */
using Plomby.Tools.Drive;

namespace Plomby.Tests.Game.Lobby;

public class PetOnMapTests
{
    [IsolatedFact]
    public void The_pet_stays_on_screen_and_clear_of_the_numbers_chests_and_buttons_of_every_chapter()
    {
        using var game = LobbyRig.Open(199);
        var (map, pet, lobby) = (game.Map().scroller!, game.Find("PetLayer/holder/swimingPet"), game.Find("MapContainer"));
        var ends = new[] { map.MaxScrollPosition, 0 };
        var places = Enumerable.Range(0, GameMapDataManager.Instance.ChapterDatas.Count).Reverse().Select(map.StartOf).Concat(ends);

        foreach (var place in places)
        {
            map.ScrollPosition = place;
            for (var step = 0; step < 200; step++)
            {
                game.Step();
                var body = Bounds(pet);
                Assert.True(Screen.Bounds.Contains(body.Min) && Screen.Bounds.Contains(body.Max), $"{body} at {place}");
                var met = Obstacles(lobby, pet).FirstOrDefault(node => node.CanvasRect.Overlaps(body));
                Assert.True(met is null, $"The pet at {body} meets {met?.Path} {met?.CanvasRect} with the map at {place}");
            }
        }
    }

    /// <summary>What a player reads or taps on the lobby: the controls, the texts and the chests.</summary>
    private static IEnumerable<Node> Obstacles(Node lobby, Node pet) => Sight.VisibleNodes(lobby)
        .Where(node => !node.IsWithin(pet.Parent!) && !node.CanvasRect.Contains(Screen.Bounds.Min))
        .Where(node => node.GetComponent<IPointerClickHandler>() is not null || Sight.TextOn(node) is not null
            || node.Name == "chest_box");

    /// <summary>
    /// Aggregate has no seed and throws on an empty sequence, so a pet without a visible graphic
    /// fails the test instead of passing as one that meets nothing.
    /// </summary>
    private static Rect Bounds(Node pet) => Sight.VisibleNodes(pet.Child("rig"))
        .Where(node => node.GetComponent<Graphic>() is not null)
        .Select(node => node.CanvasRect)
        .Aggregate((all, part) => all.Union(part));
}
