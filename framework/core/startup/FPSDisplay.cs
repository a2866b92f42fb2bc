namespace Plomby.Framework.Core.Startup;

/// <summary>
/// Shows the smoothed frame time at the bottom left, outside release deployments. The figure changes about twice a second,
/// which is as often as it can be read, on a breathing beat: on every step, or between beats, it would have the screen drawn
/// again on every step, even at rest.
/// </summary>
[KeepAlive]
public sealed class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;
    private const int LineHeight = Screen.Height * 2 / 100;
    private const float SecondsShown = 0.5f;

    private static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);

    private RichText _line = null!;
    private long _lastFrame;
    private float _deltaTime = Time.Step;

    protected override void OnStart()
    {
        Enabled = DeployOption.deployEnv != DeployEnvEnum.Release;
        if (!Enabled)
            return;

        var line = Ui.Text("Fps", "", LineHeight, Yellow).Sized(Screen.Width, 0).At(0, LineHeight * 0.7f - Screen.Height / 2)
            .Sorted(int.MaxValue, SortingLayer.LoadingLayer).Passive();
        Node.Containing(line);
        _line = line.Get<RichText>();
        _line.Alignment = Alignment.Left;
        _lastFrame = Clock.Provider.GetTimestamp();
        Node.EveryOnBeat(SecondsShown, Pace.Breathing, () => _line.Text = $"{_deltaTime * 1000:0.0} ms ({1 / _deltaTime:0.} fps)");
    }

    protected override void OnUpdate()
    {
        var now = Clock.Provider.GetTimestamp();
        _deltaTime = float.Lerp(_deltaTime, (float)Clock.Provider.GetElapsedTime(_lastFrame, now).TotalSeconds, Smoothing);
        _lastFrame = now;
    }
}
