/*
 * Checks the values of curves at, between and beyond their keys.
 */
namespace Plomby.Tests.Engine.Animation;

public sealed class CurveTests
{
    [Fact]
    public void A_curve_passes_its_keys_without_overshoot_and_holds_its_ends()
    {
        var curve = new Curve((1, 0), (1.1f, 9), (3, 10), (4, 10), (5, 0, Ease.Linear));

        // At 4.25 the linear stretch from 10 down to 0 is a quarter done: 7.5.
        Assert.Equal([0, 9, 10, 10, 7.5f, 0], ((float[])[-3, 1.1f, 3, 3.5f, 4.25f, 9]).Select(curve.Evaluate));
        Assert.All(Enumerable.Range(0, 500), step => Assert.InRange(curve.Evaluate(step / 100f), 0, 10));
    }

    [Fact]
    public void A_repeating_curve_does_not_pause_at_its_seam()
    {
        var wave = Curve.Repeating((0, 0), (1, 1), (3, -1), (4, 0));

        // The wave crosses its seam with slope 1; a pause there would give nearly 0 instead of
        // 0.01.
        Assert.Equal(0.01, wave.Evaluate(8.01f), 0.001);
        Assert.Equal(-0.01, wave.Evaluate(-0.01f), 0.001);
    }
}
