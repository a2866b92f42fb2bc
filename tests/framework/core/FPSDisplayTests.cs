namespace Plomby.Tests.Framework.Core;

public sealed class FPSDisplayTests
{
    /// <summary>
    /// On uneven frames the figure differs from frame to frame; shown on each, or between the breathing beats, it would keep a
    /// screen at rest busy.
    /// </summary>
    [IsolatedFact]
    public void The_frame_time_changes_on_the_screen_twice_a_second_on_breathing_beats()
    {
        using var stage = new TestStage(unevenFrames: 7);
        DeployOption.deployEnv = DeployEnvEnum.Debug;
        stage.Show(Ui.Node("Counter").With(new FPSDisplay()));
        stage.Step();

        var watch = stage.Find("Fps").With(new TextWatch()).Get<TextWatch>();
        var (start, frames) = (Time.Frame, 0);
        for (; Time.Frame < start + 2 * Time.StepsPerSecond; frames++)
            stage.Step();

        Assert.InRange(frames, 10, 2 * Time.StepsPerSecond);
        Assert.InRange(watch.Changes.Count, 2, 5);
        Assert.All(watch.Changes, frame => Assert.Equal(0, frame % (int)Pace.Breathing));
        Assert.All(
            watch.Changes.Zip(watch.Changes.Skip(1)),
            pair => Assert.InRange(pair.Second - pair.First, Time.StepsPerSecond / 2, Time.StepsPerSecond));
    }

    /// <summary>Notes each step on which the text beside it changed; a frame of the window may run several steps.</summary>
    private sealed class TextWatch : Component
    {
        private string? _last;

        public List<long> Changes { get; } = [];

        protected override void OnLateUpdate()
        {
            var text = Node.Get<RichText>().Text;
            if (_last is not null && text != _last)
                Changes.Add(Time.Frame);
            _last = text;
        }
    }
}
