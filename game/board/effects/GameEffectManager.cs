using Plomby.Game.Features.Effects;

namespace Plomby.Game.Board.Effects;

/// <summary>
/// Plays the board's short effects above board and slot. An effect hides after its time and is then used again.
/// </summary>
public sealed class GameEffectManager : SingletonBehaviour<GameEffectManager>
{
    /// <summary>The scale at which most of the effects are shown.</summary>
    public const float BurstScale = 120;

    /// <summary>Where the gold crumbles, by the steps that it has left.</summary>
    private static readonly Vector2[] GoldBrokenPos =
        [new(-24, 23), new(-24, -8.5f), new(12.5f, -30), new(14.5f, 3), new(22, 35)];

    private readonly Dictionary<string, List<Node>> _pools = [];
    private TileItemManager _board = null!;
    private Node _clickLayer = null!;

    public void InitManager(TileItemManager board, Node clickLayer) => (_board, _clickLayer) = (board, clickLayer);

    public void PlayTileBroken(Node parent, Vector2 position) => PlayTileEffectBase(parent, position, "tileBroken", 1.8f);

    public void PlayTileFoam(Node parent) => PlayTileEffectBase(parent, Vector2.Zero, "tileFoamBroken", 1.5f, scale: 1);

    public void PlayFoamBroken(Node parent) => PlayTileEffectBase(parent, Vector2.Zero, "FoamBroken", 1.5f, scale: 0.5f);

    public void PlaySeaweekBroken(Node parent) => PlayTileEffectBase(parent, Vector2.Zero, "WaterGrassBroken", 1.5f);

    public void PlayShellBroken(Node parent, Vector2 position) => PlayTileEffectBase(parent, position, "shellBroken", 1.2f);

    /// <summary>The extra slot place crumbles.</summary>
    public void PlayAddBroken() => PlayTileEffectBase(_board.bottomPos[^1], Vector2.Zero, "AddBroken", 1.4f);

    public void PlayTileMagent(Node parent, Vector2 position, float scale, float seconds) =>
        PlayTileEffectBase(parent, position, "BoosterEffect", seconds, scale);

    public void PlayEightEffect(Node parent, Vector2 position) =>
        PlayTileEffectBase(parent, position, "PetEffectPlus1", 0.3f, scale: 0.8f);

    /// <summary>The wand's star, for the caller to fly to a tile.</summary>
    public Node GetMatchEffect(Node parent) => PlayTileEffectBase(parent, new Vector2(13, 35), "MatchEffect", 2, scale: 1);

    public void PlayGoldBroken(Node parent, int stepsLeft) =>
        PlayTileEffectBase(parent, GoldBrokenPos[Math.Clamp(stepsLeft, 0, GoldBrokenPos.Length - 1)], "GoldBroken", 1.5f);

    public void PlayGoldClick(Node parent) => PlayTileEffectBase(parent, Vector2.Zero, "GoldClick", 0.5f);

    public void PlayGoldCollect(Node parent) => PlayTileEffectBase(parent, Vector2.Zero, "GoldCollect", 0.5f);

    /// <summary>A trail, for the caller to attach to flying gold.</summary>
    public Node PlayGoldTrails(Node parent) => PlayTileEffectBase(parent, Vector2.Zero, "GoldTrails", 1);

    public void PlayHeapEffect(Node parent, int type, Action? action)
    {
        var effect = Take("HeapMoveEffect");
        effect.SetParent(parent, keepWorld: false);
        effect.Scale = Vector2.One;
        effect.Active = true;
        effect.GetOrAdd<HeapMoveEffect>().PlayAnimation(type, action);
    }

    /// <summary>Makes the save-fish win page under the level screen's guide root.</summary>
    public T CreatePage<T>() where T : Component, new() => AssetBundleCacheManager.Instance
        .GetTemplateSync("DialogGameSaveFishWin")!
        .Instantiate(_board.gameWindow.tra_GuideRoot)
        .GetOrAdd<T>();

    /// <summary>Position and scale are in the space of <paramref name="parent"/>; the effect does not move on with it.</summary>
    public Node PlayTileEffectBase(Node parent, Vector2 position, string template, float seconds, float scale = BurstScale)
    {
        var effect = Take(template);
        effect.SetParent(parent, keepWorld: false);
        effect.LocalPosition = position;
        effect.Scale = new Vector2(scale);
        effect.SetParent(_clickLayer);
        effect.Rotation = 0;
        effect.Active = true;
        effect.GetOrAdd<SetAnimationHideTime>().SetHideTime(seconds);
        return effect;
    }

    private Node Take(string template)
    {
        if (!_pools.TryGetValue(template, out var pool))
            _pools[template] = pool = [];

        // A caller may have attached an effect to a node that has since been destroyed.
        pool.RemoveAll(effect => !effect.IsAlive());
        if (pool.Find(effect => !effect.Active) is { } free)
            return free;

        var made = AssetBundleCacheManager.Instance.GetTemplateSync(template)!.Instantiate(_clickLayer);
        made.Active = false;
        pool.Add(made);
        return made;
    }
}
