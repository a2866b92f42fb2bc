/*
 * Checks that a pooled particle effect restarts when taken again and that steady animation
 * allocates no memory, with time advanced by stepping the stage.
 */
namespace Plomby.Tests.Engine.Animation;

[Collection(TestStage.Collection)]
public sealed class EffectTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_pooled_burst_starts_anew_each_time_it_is_taken()
    {
        var style = new ParticleStyle("sparkle") { Burst = 8, Life = 0.5f };
        var pool = new NodePool(() => Node.Create("Effect").Containing(Ui.Particles("Stars", style)), mostIdle: 1);
        Node first = pool.Take(), second = pool.Take();
        var stars = first.Get<ParticleEmitter>("Stars");
        _stage.Step(20);

        pool.Return(first);
        // Though returned twice, first stays the one idle node, so second finds no place and is
        // destroyed.
        pool.Return(first);
        pool.Return(second);
        Assert.True(second.IsDestroyed);
        Assert.Same(first, pool.Take());

        _stage.Step(20);
        // Forty steps outlast a burst, as the last check shows, so eight stars here mean that it
        // began anew when taken again.
        Assert.Equal(8, stars.Count);
        _stage.Step(20);
        Assert.False(stars.IsPlaying);
    }

    [Fact]
    public void Things_in_steady_motion_allocate_nothing()
    {
        var stream = new ParticleStyle("bubble") { Rate = 30, Life = 1, Speed = 50, Prewarm = true };
        var fish = Node.Create("Fish").Containing(Ui.Particles("Bubbles", stream), Ui.Node("tail"))
            .WithSkeleton(Clip.Loop("swim", 0.3f).Sway("tail", 10).Scale("tail", 1, 2, 1).Event("stroke", 0.1f));
        fish.Sequence().Append(fish.MoveAlong(TweenPath.Smooth(Vector2.One), 0.2f)).Join(fish.ScaleTo(2, 0.1f)).Looped();
        _stage.Step(1);
        // Prewarm fills the stream at once: 30 a second, each living 1 second, make about 30
        // bubbles after a single step.
        Assert.InRange(fish.Get<ParticleEmitter>("Bubbles").Count, 29, 31);
        _stage.Step(120);

        // The 120 steps before this let first-time allocations happen uncounted; the counter
        // covers this thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
            Stage.Current.Step();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
