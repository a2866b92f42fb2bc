/*
 * Tests the small movements around the board: the reel, the arc, the timed hiding, the wand's star
 * and the guide arrow. Each test puts a node on a bare stage, starts the effect, lets a set time
 * pass and compares place, visibility or callbacks. The times are chosen just before and after the
 * moment when something should happen.
 */
using Plomby.Game.Features.Effects;

namespace Plomby.Tests.Game.Features;

public class MoveEffectTests
{
    [IsolatedFact]
    public void The_reel_stops_with_the_chosen_picture_in_its_window()
    {
        using var stage = new TestPlayer();
        var reel = stage.Show(AssetLoader.Template("HeapMoveEffect")!.Build());
        // The picture is read inside the callback, because the reel is hidden by the time the wait
        // is over. Single demands that exactly one picture has its centre in the window.
        Sprite? shown = null;
        reel.Add<HeapMoveEffect>().PlayAnimation(4, () => shown = reel.Child("root").Children
            .Single(picture => reel.ContainsCanvasPoint(picture.CanvasPosition)).Get<Image>().Sprite);
        stage.Wait(2.2f);

        Assert.Same(AssetLoader.Sprite("battle_icon_n_t004"), shown);
        Assert.False(reel.Active);
    }

    [IsolatedFact]
    public void An_arc_bulges_to_its_control_point_and_ends_facing_its_way()
    {
        using var stage = new TestStage();
        var node = stage.Show(Ui.Node("Flyer"));
        var arc = node.Add(new BezierMoveComponent { EndPos = new Vector2(2, 0), ControlPos = new Vector2(1, 2) });
        arc.DoPath(Ease.Linear, showPath: true);

        stage.Wait(0.5f);
        // Halfway along the curve from the origin the point is half of (1, 2) plus a quarter of
        // (2, 0), which is (1, 1).
        Assert.InRange(Vector2.Distance(new Vector2(1, 1), node.WorldPosition), 0, 0.05f);
        stage.Wait(0.6f);
        Assert.Equal(arc.EndPos, node.WorldPosition);
        // The last stretch runs along (1, -2), at about -63.4 degrees. With the node's upper side
        // leading, that gives about -153.4.
        Assert.InRange(node.Rotation, -155, -148);
    }

    [IsolatedFact]
    public void A_new_time_or_goal_replaces_the_running_one()
    {
        using var stage = new TestStage();
        var effect = stage.Show(Ui.Node("Effect"));
        var hider = effect.Add<SetAnimationHideTime>();
        hider.SetHideTime(2);
        stage.Wait(1);
        // Set again after one second, the hiding is due at 3 seconds instead of 2. The checks look
        // at 2.9 and 3.1.
        hider.SetHideTime(2);
        stage.Wait(1.9f);
        Assert.True(effect.Active);
        stage.Wait(0.2f);
        Assert.False(effect.Active);

        var star = stage.Show(Ui.Node("Star"));
        var arrivals = new List<int>();
        var move = star.Add<MatchMove>();
        move.Move(0.5f, new Vector2(100, 0), () => arrivals.Add(1));
        stage.Wait(0.2f);
        move.Move(0.5f, new Vector2(0, 100), () => arrivals.Add(2));
        stage.Wait(1);
        Assert.Equal([2], arrivals);
        Assert.Equal(new Vector2(0, 100), star.LocalPosition);

        move.Move(0.5f, new Vector2(100, 0), () => arrivals.Add(3));
        stage.Wait(0.2f);
        // Hiding the star ends its flight for good: shown again at once, it does not resume and
        // never reports arrival 3.
        star.Active = false;
        star.Active = true;
        stage.Wait(1);
        Assert.Equal([2], arrivals);
        var lines = stage.Logged.Select(entry => entry.Message).ToList();
        Assert.Contains("A prop's work was cut short: a new flight took over the wand's star on its way to <100, 0>.", lines);
        Assert.Contains("A prop's work was cut short: the wand's star was hidden or destroyed on its way to <100, 0>.", lines);

        var arrow = stage.Show(Ui.Node("Arrow").At(0, 100));
        arrow.Add<ArrowMoveAnimation>().LocalMoveY(20, 0.6f);
        List<float> heights = [];
        // Samples 2.4 seconds, four times the 0.6 passed in, so the arrow must keep within its 20
        // units over repeated runs.
        for (var step = 0; step < 48; step++)
        {
            stage.Wait(0.05f);
            heights.Add(arrow.LocalPosition.Y);
        }
        Assert.InRange(heights.Min(), 100, 101);
        Assert.InRange(heights.Max(), 119, 120);
    }
}
