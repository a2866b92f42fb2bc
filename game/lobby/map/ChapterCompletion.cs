/*
 * Play puts up an overlay, waits for a tap on its black backdrop, runs the closing animation and
 * passes the badge to Pin, which flies it to the level node. The badge begins as the overlay's
 * "smallbg" child, so it has to move to the layer before the overlay is destroyed. It ends under
 * the name, scale and position that LevelNodeView.ShowBadge uses.
 */
using Plomby.Game.Lobby.Map.Cells;

namespace Plomby.Game.Lobby.Map;

/// <summary>Shows a finished chapter's badge until the player taps, then flies it to the chapter's last level.</summary>
internal static class ChapterCompletion
{
    private const int BadgeOrder = 120;
    private const float FlightSeconds = 0.6f;

    private static readonly Vector2 Landing = new(0, 120);

    public static async Task Play(Node? layer, Node levelNode, string badgePicture)
    {
        var overlay = Show(layer, badgePicture);
        var isTapped = false;
        overlay.Child("black").GetOrAdd<Button>().Clicked += () => isTapped = true;
        await Wait.Until(() => isTapped, overlay.Lifetime);

        // An old badge has to go first, because Pin gives the new one the same name under this
        // node.
        levelNode.Find(ChapterCellTemplates.Flag)?.Destroy();
        var badge = overlay.Child("smallbg");
        overlay.Get<Animator>().Play(ChapterCompleteTemplate.Closing);
        badge.SetParent(layer);
        await Wait.Seconds(ChapterCompleteTemplate.ClosingSeconds, badge.Lifetime);
        overlay.Destroy();
        await Pin(badge, levelNode);
    }

    private static Node Show(Node? layer, string badgePicture)
    {
        var assets = AssetBundleCacheManager.Instance;
        var overlay = assets.GetTemplateSync(ChapterCompleteTemplate.Address)!.Instantiate(layer);
        overlay.Get<RichText>("txtContinue").BindLocal("tip_tap_continue");
        overlay.Get<RichText>("textTitle").BindLocal("game_win");
        overlay.Get<RichText>("textTitle1").BindLocal("game_win");
        overlay.Child("smallbg").SetSorting(BadgeOrder, SortingLayer.LoadingLayer);
        overlay.Get<Image>("smallbg").Sprite = assets.GetSpriteSync(badgePicture);
        overlay.Get<Animator>().Play(ChapterCompleteTemplate.Opening);
        return overlay;
    }

    private static async Task Pin(Node badge, Node levelNode)
    {
        // Under this name a later ShowBadge finds the flown badge and reuses it instead of adding
        // a second.
        badge.Name = ChapterCellTemplates.Flag;
        var shrinking = badge.ScaleTo(LevelNodeView.BadgeScale, FlightSeconds);
        await badge.MoveWorldTo(levelNode.ToWorld(Landing), FlightSeconds).Linear().OrCancel();
        // Shrinking runs beside the move for the same 0.6 seconds; completing it here sets the
        // final scale even if it is a frame behind.
        shrinking.Kill(complete: true);
        badge.ClearSorting();
        badge.SetParent(levelNode);
        badge.LocalPosition = LevelNodeView.BadgePosition;
    }
}
