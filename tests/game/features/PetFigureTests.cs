/*
 * Plays six clips in turn on each pet's skeleton and collects the events raised on the way.
 */
using Plomby.Game.Features.Pet;

namespace Plomby.Tests.Game.Features;

[Collection(TestStage.Collection)]
public class PetFigureTests
{
    [Fact]
    public void Every_pet_plays_every_clip_and_raises_the_events_that_the_game_waits_for()
    {
        using var stage = new TestStage();
        foreach (var template in PetTemplates.All())
        {
            var pet = template.Instantiate().Get<Skeleton>();
            var events = new List<string>();
            pet.EventRaised += events.Add;

            foreach (var clip in "fish_relax fish_relax2 fish_fear fish_happy fish_attack petattack_eightpos".Split(' '))
                stage.Await(pet.PlayToEnd(clip));

            // Comparing the whole list also fixes the order and shows that the clips raise no
            // further events.
            Assert.Equal(["hit_stick", "petattack_eightpos"], events);
        }
    }
}
