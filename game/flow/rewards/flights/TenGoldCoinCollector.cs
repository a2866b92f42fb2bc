namespace Plomby.Game.Flow.Rewards.Flights;

/// <summary>Turns one coin reward into ten coins, which pop up around a point and fly off one after another.</summary>
public sealed class TenGoldCoinCollector : Component
{
    internal const int Coins = 10;
    internal const string SpinClip = "Coin006";

    private const float ScatterRadius = 0.4f, Drop = 0.2f;
    private const float GapSeconds = 5 / 60f, FadeInSeconds = 0.2f;

    private readonly List<Node> _coinBehaviours = [];

    /// <summary>Reports a landed coin, with the total that the counter has reached.</summary>
    public delegate void CoinLanded(bool isFirst, bool isLast, int runningValue);

    public int CoinNum { get; private set; }

    /// <summary>Plays the flight, then calls <paramref name="onEnd"/>, also if the collector is destroyed meanwhile.</summary>
    public async Task WaitOnNotifyCoinCollect(
        Vector2 start, Vector2 end, Vector2 size, int runningValue, int amount, CoinLanded? onCoin, Action? onEnd)
    {
        await PlayCoinCollectionAnimation(start, end, size, runningValue, amount, onCoin);
        onEnd?.Invoke();
    }

    /// <summary>Flies the coins between two world points, and completes when all have landed or are destroyed.</summary>
    public Task PlayCoinCollectionAnimation(
        Vector2 start, Vector2 end, Vector2 size, int runningValue, int amount, CoinLanded? onCoin)
    {
        return Task.WhenAll(_coinBehaviours.Select((coin, index) =>
            CoinOpen(coin, start + Scatter(), end, size, index * GapSeconds, () => Land(index)).Ended));

        void Land(int index)
        {
            _coinBehaviours[index].Destroy();
            runningValue += (int)Flight.Share(amount, CoinNum, index);
            onCoin?.Invoke(index == 0, index == CoinNum - 1, runningValue);
        }
    }

    public TweenSequence CoinOpen(Node coin, Vector2 start, Vector2 end, Vector2 size, float delay, Action? onArrive)
    {
        var image = coin.Get<Image>();
        (coin.Active, coin.WorldPosition, coin.Rotation, coin.Size, image.Alpha) = (true, start, 0, size, 0);
        coin.Get<Animator>().Play(SpinClip, from: Rng.Visual.Range(0, 0.9f));
        return coin.Sequence()
            .Wait(delay)
            .Append(image.FadeTo(1, FadeInSeconds))
            .ThenSwoop(coin, start with { Y = start.Y - Drop }, end, Flight.DropSeconds, Flight.SwoopSeconds)
            .Then(onArrive);
    }

    internal static string NameOfCoin(int number) => $"GoldCoin{number}";

    protected override void OnCreate()
    {
        CoinNum = Coins;
        _coinBehaviours.AddRange(Enumerable.Range(1, CoinNum).Select(number => Node.Child(NameOfCoin(number)).Hidden()));
    }

    /// <summary>A point inside the circle; the root spreads such points evenly.</summary>
    private static Vector2 Scatter()
    {
        var (sin, cos) = float.SinCosPi(Rng.Visual.Range(0f, 2f));
        return new Vector2(cos, sin) * ScatterRadius * MathF.Sqrt(Rng.Visual.NextSingle());
    }
}
