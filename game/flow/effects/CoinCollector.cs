using System.Runtime.InteropServices;

namespace Plomby.Game.Flow.Effects;

/// <summary>A shower of coins that fly to a counter and tell it the running amount. Points are in world space.</summary>
public sealed class CoinCollector : SingletonBehaviour<CoinCollector>
{
    public const int CoinNum = 10;

    private const float Scatter = 0.4f, Stagger = 0.1f;

    private readonly List<Tween> _tweens = [];
    private List<CoinBehaviour> _coinBehaviours = [];

    public delegate void CoinArrived(bool isFirst, bool isLast, long runningValue);

    /// <summary>Shuffles a list in place.</summary>
    public static void KnuthDurstenfeld<T>(List<T> list) => Rng.Shared.Shuffle(CollectionsMarshal.AsSpan(list));

    /// <summary>Every coin brings an equal share of the added amount, and the last one the remainder too.</summary>
    public async Task PlayCoinCollectionAnimation(
        Vector2 start, Vector2 end, long startAmount, long added, CoinArrived? onArrival)
    {
        _tweens.RemoveAll(flight => !flight.IsAlive);
        foreach (var (index, coin) in _coinBehaviours.Index())
        {
            var isLast = index == CoinNum - 1;
            var value = startAmount + (isLast ? added : added / CoinNum * (index + 1));
            var from = start + Scatter * PointInUnitCircle();
            _tweens.Add(coin.Open(from, end, () => onArrival?.Invoke(index == 0, isLast, value)));
            await Wait.Seconds(Stagger, Lifetime);
        }
        await Task.WhenAll(_tweens.ConvertAll(flight => flight.Ended));
    }

    public async Task WaitOnNotifyCoinCollect(
        Vector2 start, Vector2 end, long startAmount, long added, CoinArrived? onArrival, Action? onComplete)
    {
        await PlayCoinCollectionAnimation(start, end, startAmount, added, onArrival);
        onComplete?.Invoke();
    }

    public void KillTweens() => _tweens.ForEach(flight => flight.Kill());

    /// <summary>The shower listens to nothing: its callers drive it.</summary>
    public static void RegisterEventListeners()
    {
    }

    /// <inheritdoc cref="RegisterEventListeners"/>
    public static void UnRegisterEventListeners()
    {
    }

    protected override void OnCreate()
    {
        if (Node.ChildCount == 0)
            Node.Containing(CelebrationTemplates.Coins());
        _coinBehaviours = [.. Enumerable.Range(0, CoinNum).Select(index => Node.Get<CoinBehaviour>($"SingleCoin{index}"))];
        _coinBehaviours.ForEach(coin => coin.BeforeAniamtion());
    }

    protected override void OnDestroy() => KillTweens();

    private static Vector2 PointInUnitCircle()
    {
        var (sine, cosine) = MathF.SinCos(MathF.Tau * Rng.Shared.NextSingle());
        return MathF.Sqrt(Rng.Shared.NextSingle()) * new Vector2(cosine, sine);
    }
}
