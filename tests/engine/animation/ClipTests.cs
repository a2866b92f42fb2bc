/*
 * Checks how clips pose a small fish and when they send notices. Each test shows the fish with an
 * Animator or a Skeleton and steps the stage to let time pass. It then compares the parts with the
 * rest pose they were built in.
 */
namespace Plomby.Tests.Engine.Animation;

[Collection(TestStage.Collection)]
public sealed class ClipTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly Node _fish = Ui.Node("Fish", Ui.Node("body", Ui.Fill("tail", new Color(1, 0.5f, 1)).Rotated(10)).At(0, 100));

    private Node Body => _fish.Child("body");

    private Node Tail => _fish.Child("body/tail");

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Clips_move_parts_from_their_rest_pose_and_put_them_back()
    {
        var animator = _stage.Show(_fish.Animated(
            Clip.Once("hop", 1).MoveY("body", 0, 40).Rotate("tail", 0, 20),
            Clip.Loop("idle", 1))).Get<Animator>();
        _stage.Step(90);
        // Past its end a one-time clip holds its last pose, added to the rest pose: 100 + 40 and
        // 10 + 20.
        Assert.Equal((140, 30, 1), (Body.LocalPosition.Y, Tail.Rotation, animator.NormalizedTime));

        _fish.Active = false;
        _fish.Active = true;
        Assert.Equal((100, 0), (Body.LocalPosition.Y, animator.NormalizedTime));

        Body.LocalPosition = new Vector2(0, 300);
        // The height set by hand becomes the new rest, so halfway through hop the body is at 300 +
        // 20.
        animator.Play("hop", from: 0.5f);
        animator.Frozen = true;
        _stage.Step(5);
        Assert.Equal(320, Body.LocalPosition.Y, 0.01);

        animator.Play("idle");
        Assert.Equal((300, 10), (Body.LocalPosition.Y, Tail.Rotation));
    }

    [Fact]
    public void Notices_come_in_order_and_a_listener_may_change_the_clip()
    {
        var heard = new List<string>();
        var skeleton = _stage.Show(_fish.WithSkeleton(
            Clip.Once("bite", 0.5f).Event("late", 0.5f).Event("skipped", 0).Event("hit", 0.25f),
            Clip.Loop("swim", 0.5f).Event("stroke", 0))).Get<Skeleton>();
        skeleton.EventRaised += heard.Add;
        skeleton.Ended += clip => heard.Add("ended " + clip);
        skeleton.Completed += clip =>
        {
            heard.Add("completed " + clip);
            if (clip == "bite")
                skeleton.Play("swim");
        };

        skeleton.Speed = 2;
        // Starting at 0.2 leaves the notice at 0 behind, so "skipped" is not heard; the others
        // come by time, not in the order they were added.
        var bite = skeleton.PlayToEnd("bite", from: 0.2f);
        _stage.Step(12 + 15);

        Assert.Equal(["hit", "late", "completed bite", "ended bite", "stroke", "completed swim", "stroke"], heard);
        Assert.True(bite.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_skeleton_melts_into_its_next_clip_and_is_tinted_over_its_own_colours()
    {
        var skeleton = _stage.Show(_fish.WithSkeleton(
            Clip.Loop("high", 1).MoveY("body", 60),
            Clip.Loop("idle", 1))).Get<Skeleton>();
        _stage.Step(5);
        skeleton.Play("idle");
        skeleton.ColorTo(new Color(0.5f, 0.5f, 0.5f, 0.25f), 0.2f);
        _stage.Step(4);
        // Four steps in, the body is between high's 160 and idle's 100: the clips blend instead of
        // switching at once.
        Assert.InRange(Body.LocalPosition.Y, 110, 150);

        _stage.Step(10);
        Assert.Equal(100, Body.LocalPosition.Y);
        // The tint multiplies the tail's own (1, 0.5, 1) by 0.5, while its alpha goes to the whole
        // fish.
        Assert.Equal((new Color(0.5f, 0.25f, 0.5f), 0.25f), (Tail.Get<Image>().Color, _fish.Alpha));
    }
}
