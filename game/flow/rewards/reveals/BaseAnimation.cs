/*
 * Keeps the input, hooks and run state of a reveal. A subclass takes a token from Begin, awaits
 * WhenFinished with it, and calls Finish to end that wait; Clean cancels the token instead. The
 * base Play only runs the two hooks around Begin and completes at once.
 */
namespace Plomby.Game.Flow.Rewards.Reveals;

/// <summary>What the reveals share: an input, three hooks, and a wait for the end that cleaning cancels.</summary>
public abstract class BaseAnimation : IPlayAnimation
{
    private EnterAnimationBaseData? _baseData;
    private CancellationTokenSource? _cancellationTokenSource;
    private EnumAnimationState _enumAnimationState;

    public virtual Action? BeforePlayItAction { protected get; set; }

    public virtual Action? AfterPlayItAction { protected get; set; }

    public virtual Action? CleanAction { protected get; set; }

    public virtual void SetEnterData(EnterAnimationBaseData data) => _baseData = data;

    public virtual Task<int> Play()
    {
        BeforePlayItAction?.Invoke();
        Begin();
        AfterPlayItAction?.Invoke();
        return Task.FromResult(0);
    }

    public virtual void Clean()
    {
        _cancellationTokenSource?.Cancel();
        CleanAction?.Invoke();
        _enumAnimationState = EnumAnimationState.Init;
    }

    /// <summary>
    /// The cast gives null both for input that was never set and for input of another type, so
    /// either case throws.
    /// </summary>
    protected T Input<T>() where T : EnterAnimationBaseData =>
        _baseData as T ?? throw new InvalidOperationException($"{GetType().Name} needs a {typeof(T).Name}.");

    /// <summary>Starts a run, and returns the token that <see cref="Clean"/> cancels.</summary>
    protected CancellationToken Begin()
    {
        // A state left at Finished by an earlier run would end WhenFinished at once.
        _enumAnimationState = EnumAnimationState.Init;
        _cancellationTokenSource = new CancellationTokenSource();
        return _cancellationTokenSource.Token;
    }

    protected void Finish() => _enumAnimationState = EnumAnimationState.Finished;

    /// <summary>
    /// Finished is the only state above Playing.
    /// </summary>
    protected Task WhenFinished(CancellationToken token) =>
        Wait.Until(() => _enumAnimationState > EnumAnimationState.Playing, token);
}
