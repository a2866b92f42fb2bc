using Plomby.Game.Features.Effects;

namespace Plomby.Tests.Game.Features;

public class MoveEffectTests
{
    [IsolatedFact]
    public void The_reel_stops_with_the_chosen_picture_in_its_window()
    {
        using var stage = new TestPlayer();
        var reel = stage.Show(AssetLoader.Template("HeapMoveEffect")!.Build());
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
        Assert.InRange(Vector2.Distance(new Vector2(1, 1), node.WorldPosition), 0, 0.05f);
        stage.Wait(0.6f);
        Assert.Equal(arc.EndPos, node.WorldPosition);
        Assert.InRange(node.Rotation, -155, -148);
    }
}
