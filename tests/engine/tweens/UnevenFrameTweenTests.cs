/*
 * Runs tweens and delayed actions on a stage whose frames are uneven, and checks which callbacks
 * have run once enough time has passed. Each test repeats for four seeds, which the stage takes
 * for its uneven frames. Callbacks only record that they ran, and the checks compare the whole
 * record, so a missing call and a surplus one both fail.
 */
namespace Plomby.Tests.Engine.Tweens;

/// <summary>A window runs from none to several steps in a frame: what tweens promise must hold whatever the frames.</summary>
[Collection(TestStage.Collection)]
public sealed class UnevenFrameTweenTests
{
    public static TheoryData<int> Seeds => [1, 2, 3, 4];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Every_completion_runs_exactly_once(int seed)
    {
        using var stage = new TestStage(unevenFrames: seed);
        var node = stage.Show(Node.Create("Tile"));
        var calls = new Dictionary<string, int>();
        // The key appears with the first call, so a callback that never runs is missing from the
        // dictionary and one that runs twice counts 2.
        Action Note(string what) => () => calls[what] = calls.GetValueOrDefault(what) + 1;

        node.MoveTo(new Vector2(10, 20), 0.3f).Then(Note("move"));
        node.Delay(0, Note("at once"));
        node.Delay(0.25f, Note("delay"));
        node.Every(0.1f, Note("every"), times: 3).Then(Note("every done"));
        node.ScaleTo(2, 0.2f).Yoyo(4).Then(Note("yoyo"));
        node.Sequence().Wait(0.1f).Call(Note("call")).Append(node.RotateTo(30, 0.2f)).Call(Note("sequence"));
        // The fade lasts 5 seconds and the test only 2, so its completion can come only from the
        // kill at 0.15 seconds.
        var hurried = node.FadeTo(0, 5).Then(Note("hurried"));
        node.Delay(0.15f, () =>
        {
            hurried.Kill(complete: true);
            node.Delay(0.1f, Note("made in a callback"));
        });

        stage.Wait(2);
        Assert.Equal(
            new Dictionary<string, int>
            {
                ["move"] = 1,
                ["at once"] = 1,
                ["delay"] = 1,
                ["every"] = 3,
                ["every done"] = 1,
                ["yoyo"] = 1,
                ["call"] = 1,
                ["sequence"] = 1,
                ["hurried"] = 1,
                ["made in a callback"] = 1,
            },
            calls);
        Assert.Equal((new Vector2(10, 20), 30f), (node.LocalPosition, node.Rotation));
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_delayed_action_outlives_the_reparenting_of_its_node_but_not_its_destruction(int seed)
    {
        using var stage = new TestStage(unevenFrames: seed);
        var (home, layer, hidden) = (stage.Show(Node.Create("Home")), stage.Show(Node.Create("Layer")), stage.Show(Node.Create("Hidden")));
        hidden.Active = false;
        var (moved, doomed) = (Node.Create("Moved"), Node.Create("Doomed"));
        moved.SetParent(home);
        doomed.SetParent(home);
        var fired = new List<string>();
        moved.Delay(0.5f, () => fired.Add("moved"));
        doomed.Delay(0.5f, () => fired.Add("doomed"));

        // Moved goes through layer, hidden, home and home; Doomed through hidden, layer, hidden
        // and layer. So only Doomed is under the layer when that is destroyed.
        foreach (var (parent, last) in ((Node, Node)[])[(layer, hidden), (hidden, layer), (home, hidden), (home, layer)])
        {
            stage.Step();
            moved.SetParent(parent);
            doomed.SetParent(last, keepWorld: false);
        }
        Assert.Empty(fired);
        layer.Destroy();

        stage.Wait(1);
        Assert.Equal(["moved"], fired);
    }
}
