/*
 * Lets a Monkey loose on the game from three starting levels, level 1 passed as null, and requires
 * that it reached GameScene.
 */
using Plomby.Tools.Drive;

namespace Plomby.Tests.Endurance;

public sealed class MonkeyTests
{
    [IsolatedTheory(TimeoutSeconds = 300)]
    [InlineData(1)]
    [InlineData(35)]
    [InlineData(200)]
    public void Random_use_leads_to_no_fault_and_no_dead_end(int level)
    {
        using var game = new TestGame(level > 1 ? level : null);
        var monkey = new Monkey(game);

        monkey.Play(400);

        Assert.Contains("GameScene", monkey.StepsByPlace.Keys);
    }
}
