/*
 * Draws the face of one tile into nodes that the tile handle holds. Show replaces the picture or
 * octopus for a type, UpdateGold counts down and redraws the badge, and the fade methods swap one
 * octopus for another. The fades tell old from new only by node name, so the names decide which
 * node is found, faded or destroyed.
 */
using Plomby.Game.Board.Patterns;

namespace Plomby.Game.Board.Tiles;

/// <summary>What a tile shows: its back, its picture or its octopus, and its gold badge.</summary>
internal sealed class TileFace(TileItemHandle tile)
{
    /// <summary>Pictures are drawn at twice the size at which they are shown.</summary>
    private const float PictureScale = 0.5f;

    private const string Octopus = "octopus", FadingOctopus = "octopus_old";

    private static AssetBundleCacheManager Assets => AssetBundleCacheManager.Instance;

    public void Show(int type)
    {
        var names = TileFillGoodsMgr.Instance;
        var isOctopus = EnumTileType.Octopus.IsIn(type);
        tile.FillNode.Active = true;
        tile.FillNode.Find(Octopus)?.Destroy();
        // The octopus child carries the half scale itself, so its parent stays at 1; scaling both
        // would show it at a quarter.
        tile.FillNode.Scale = new Vector2(isOctopus ? 1 : PictureScale);
        tile.image_fill.Enabled = !isOctopus;
        tile.tra_tileRoot.Get<Image>("bg").Sprite = Assets.GetSpriteSync(names.GetFillIconBackGroundName(type));

        if (isOctopus)
        {
            var octopus = Assets.GetTemplateSync($"Octopus{type}")!.Instantiate(tile.FillNode);
            octopus.Name = Octopus;
            octopus.Scale = new Vector2(PictureScale);
            octopus.LocalPosition = new Vector2(0, -8);
        }
        else
        {
            tile.image_fill.Sprite = Assets.GetSpriteSync(names.GetFillIconName(type));
            tile.image_fill.SetNativeSize();
        }
    }

    public void UpdateGold(bool display)
    {
        // Without a collect event nothing is counted and the badge is hidden. On a lit tile a
        // count of 2 drops to 1 before the effect and the sprite name use it; at 0 the badge goes.
        var collect = tile.tileManager.handleSpecialTileManager.gameCollectEvent;
        if (collect != null && tile.goldStepCount > 0 && tile.IsLight() && !display)
            tile.gameEffectManager.PlayGoldBroken(tile.tra_effectPar, --tile.goldStepCount);

        tile.image_gold.Node.Active = collect != null && tile.goldStepCount > 0;
        if (tile.image_gold.Node.Active)
            tile.image_gold.Sprite = Assets.GetSpriteSync($"battle_icon_gold_{collect!.StepCount}_{tile.goldStepCount}");
    }

    /// <summary>Lets the present octopus melt into the one that <paramref name="change"/> brings.</summary>
    public void CrossFadeOctopus(Action change, float seconds)
    {
        FinishOctopusFade();
        if (tile.FillNode.Find(Octopus) is { } old)
        {
            // Under its new name the old octopus escapes the Destroy in Show, which looks for the
            // ordinary one.
            old.Name = FadingOctopus;
            old.FadeTo(0, seconds).Then(old.Destroy);
        }
        change();
        tile.FillNode.Find(Octopus)?.Faded(0).FadeTo(1, seconds);
    }

    public void FinishOctopusFade()
    {
        if (tile.FillNode.Find(FadingOctopus) is { } old)
        {
            old.Active = false;
            old.Destroy();
        }
        if (tile.FillNode.Find(Octopus) is { } octopus)
        {
            // The fade-in must stop before alpha is set, or it would go on overwriting it.
            octopus.KillTweens();
            octopus.Active = true;
            octopus.Alpha = 1;
        }
    }
}
