namespace Plomby.Tests.Framework.Core;

public sealed class FPSDisplayTests
{
    /// <summary>On uneven frames the figure differs from frame to frame; shown on each, it would keep a screen at rest busy.</summary>
    [IsolatedFact]
    public void The_frame_time_changes_on_the_screen_twice_a_second()
    {
        using var stage = new TestStage(unevenFrames: 7);
        DeployOption.deployEnv = DeployEnvEnum.Debug;
        stage.Show(Ui.Node("Counter").With(new FPSDisplay()));
        stage.Step();

        var shown = new HashSet<string>();
        var line = stage.Find("Fps").Get<RichText>();
        var (start, frames) = (Time.Frame, 0);
        for (; Time.Frame < start + 2 * Time.StepsPerSecond; frames++)
        {
            stage.Step();
            shown.Add(line.Text);
        }

        Assert.InRange(frames, 10, 2 * Time.StepsPerSecond);
        Assert.InRange(shown.Count, 2, 5);
    }
}
