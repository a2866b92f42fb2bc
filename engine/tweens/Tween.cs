using System.Runtime.CompilerServices;

namespace Plomby.Engine.Tweens;

/// <summary>
/// Something that plays over time. It starts by itself on the next step, so it is configured in the statement that makes it
/// (see <see cref="TweenOptions"/>). Once it has ended, every operation on it is harmless.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count that never ends.</summary>
    public const int Forever = -1;

    /// <summary>Absorbs rounding, so that six steps of 1/60 s do end a tween of 0.1 s.</summary>
    private protected const double Tolerance = 1e-4;

    private bool _hasBegun;
    private bool _isHurrying;
    private int _loopsDone;
    private double _elapsed;
    private TaskCompletionSource? _waiters;

    private protected Tween(Node? target)
    {
        Target = target;
        App.System<TweenSystem>().Add(this);
    }

    /// <summary>False once it has completed, was killed, or lost a node that it is linked to.</summary>
    public bool IsAlive => !HasEnded && !IsOrphaned;

    public bool IsPlaying => IsAlive && !IsPaused;

    public bool IsPaused { get; private set; }

    /// <summary>Whether it reached its end, rather than being killed on the way.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>The seconds from start to end, with the delay and all loops.</summary>
    public float TotalSeconds => (float)Span;

    /// <summary>Completes when the tween completes or is killed. Awaiting the tween itself awaits this.</summary>
    public Task Ended => HasEnded ? Task.CompletedTask : (_waiters ??= new TaskCompletionSource()).Task;

    internal bool HasEnded { get; private set; }

    internal Node? Target { get; }

    internal Component? TargetComponent { get; init; }

    internal Node? Owner { get; set; }

    internal TweenSequence? Parent { get; set; }

    internal float DelaySeconds { get; set; }

    internal int Loops { get; set; } = 1;

    internal bool IsYoyo { get; set; }

    internal bool IsUnscaled { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? LoopEnded { get; set; }

    internal Action? Completed { get; set; }

    internal double Span => Loops == Forever ? double.PositiveInfinity : DelaySeconds + LoopSeconds * Loops;

    /// <summary>A step of a sequence outlives its own end, because the sequence may loop.</summary>
    internal bool HasLoopsLeft => Loops == Forever || _loopsDone < Loops;

    private protected abstract double LoopSeconds { get; }

    private bool IsOrphaned => Target is { IsDestroyed: true } || Owner is { IsDestroyed: true };

    /// <summary>Runs <paramref name="action"/> once after a delay; without an action it is a plain pause.</summary>
    public static Tween Delay(float seconds, Action? action = null) => new Interval(seconds) { Completed = action };

    /// <summary>Runs <paramref name="action"/> at the end of every period.</summary>
    public static Tween Every(float seconds, Action action, int times = Forever) =>
        new Interval(seconds) { LoopEnded = action }.Looped(times);

    /// <summary>Hands <paramref name="apply"/> a number on its way between two values.</summary>
    public static Motion Number(float from, float to, float seconds, Action<float> apply) =>
        new ValueMotion<float>(null, seconds, () => from, apply, _ => to, float.Lerp);

    /// <summary>An empty sequence that is linked to no node; see also <see cref="NodeTweens.Sequence"/>.</summary>
    public static TweenSequence Sequence() => new(null);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>
    /// Ends the tween where it is or, with <paramref name="complete"/>, jumps to its end and runs the pending callbacks in order,
    /// at once. An endless tween completes the round it is in.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsAlive)
        {
            if (_isHurrying)
                return;

            _isHurrying = true;
            if (Loops == Forever)
                Loops = IsYoyo ? _loopsDone / 2 * 2 + 2 : _loopsDone + 1;
            PlayTo(Span);
        }

        End();
    }

    public TaskAwaiter GetAwaiter() => Ended.GetAwaiter();

    /// <summary>Waits for the end, but cancels the awaiting routine if the tween is killed or its node destroyed.</summary>
    public async Task OrCancel()
    {
        await Ended;
        if (!IsCompleted)
            throw new OperationCanceledException();
    }

    internal void Advance(float seconds) => PlayTo(_elapsed += seconds);

    /// <summary>Plays on to a time counted from the start of the delay, passing the end of every loop on the way.</summary>
    internal void PlayTo(double time)
    {
        if (IsOrphaned)
            End();

        time -= DelaySeconds;
        if (HasEnded || !HasLoopsLeft || time < -Tolerance)
            return;

        if (!_hasBegun)
            Start();

        while (IsAlive && HasLoopsLeft && time >= (_loopsDone + 1) * LoopSeconds - Tolerance)
        {
            FinishLoop();
            if (Loops == Forever && LoopSeconds <= 0)
                return;
        }

        if (IsAlive && HasLoopsLeft)
            PlayLoop(Math.Max(0, time - _loopsDone * LoopSeconds));
    }

    /// <summary>Shows the state at a time without running any callback. Does nothing before the start values are known.</summary>
    internal void ShowAt(double time)
    {
        if (!_hasBegun || !IsAlive)
            return;

        if (time < DelaySeconds)
        {
            Show(double.NegativeInfinity);
            return;
        }

        time -= DelaySeconds;
        var loop = LoopSeconds > 0 ? (int)Math.Min(time / LoopSeconds, Loops - 1) : Loops - 1;
        var inLoop = Math.Min(time - loop * LoopSeconds, LoopSeconds);
        Show(IsBackwards(loop) ? LoopSeconds - inLoop : inLoop);
    }

    /// <summary>Readies a step for the next loop of its sequence. It keeps the start values of the first.</summary>
    internal void Rearm()
    {
        _loopsDone = 0;
        Rewind();
    }

    /// <summary>Reads the start values.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the state at a time within one loop; a negative time stands for "before the start".</summary>
    private protected abstract void Show(double time);

    /// <summary>Moves forwards to a time within one loop.</summary>
    private protected virtual void Play(double time) => Show(time);

    private protected virtual void Rewind() { }

    private protected virtual void OnEnded() { }

    private static void Notify(Action? callback)
    {
        if (callback is not null)
            Log.Guard(callback);
    }

    private bool IsBackwards(int loop) => IsYoyo && loop % 2 == 1;

    private void Start()
    {
        _hasBegun = true;
        Begin();
        Notify(Started);
    }

    private void PlayLoop(double time)
    {
        if (IsBackwards(_loopsDone))
            Show(LoopSeconds - time);
        else
            Play(time);

        if (IsAlive)
            Notify(Updated);
    }

    private void FinishLoop()
    {
        PlayLoop(LoopSeconds);
        if (!IsAlive)
            return;

        _loopsDone++;
        Notify(LoopEnded);
        if (!IsAlive)
            return;

        if (!HasLoopsLeft)
        {
            Complete();
        }
        else if (!IsBackwards(_loopsDone))
        {
            Show(double.NegativeInfinity);
            Rewind();
        }
    }

    private void Complete()
    {
        IsCompleted = true;
        HasEnded = Parent is null;
        Notify(Completed);
        if (HasEnded)
            OnEnded();
        _waiters?.TrySetResult();
    }

    private void End()
    {
        if (HasEnded)
            return;

        HasEnded = true;
        OnEnded();
        _waiters?.TrySetResult();
    }

    private sealed class Interval(float seconds) : Tween(null)
    {
        private protected override double LoopSeconds { get; } = Math.Max(0, seconds);

        private protected override void Show(double time) { }
    }
}
