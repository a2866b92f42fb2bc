/*
 * Runs the tapping lesson of the first level. GuidePlay borrows the tiles from the board, fades
 * the shadow in and starts an endless round of the hand. The base class listens for the ending
 * touch, hands untapped tiles back and then calls OnClick, which fades the layer and completes it.
 */
namespace Plomby.Game.Features.Guides.Layers;

/// <summary>The first level's guide: three tiles stand out of the dark, and a hand taps them in turn.</summary>
public sealed class GamePlayGuide : GuideRootBase
{
    private const float TipBelowTiles = 230, TipX = 94, Shade = 0.75f;
    private const float GrowSeconds = 0.3f, TapSeconds = 0.5f, SlideSeconds = 0.2f, RestSeconds = 1;

    private Tween? _handRound;

    private Image Shadow => Node.Get<Image>("Shadow");

    /// <param name="tiles">Three alike, from left to right in one row.</param>
    public void GuidePlay(IReadOnlyList<TileItemHandle> tiles)
    {
        GameBuryingPointManager.Instance.FBGuideLevel1StartOrEnd(isStart: true);
        Borrow(tiles);
        ShowTip(HeightOf(tiles[1].Node) - TipBelowTiles);
        Shadow.Alpha = 0;
        Shadow.FadeTo(Shade, GrowSeconds);
        // The places are read after Borrow has made the tiles children of this layer, so they are
        // in the same space as the hand.
        HandMove([.. tiles.Select(tile => tile.Node.LocalPosition)]);

        Node.Delay(EndingTouch.LockSeconds, () => Node.Child("mask").Active = false);
    }

    protected override void OnUpdate()
    {
        // Any press counts here, even one too early to end the guide, and nothing in this class
        // turns the hits on again.
        if (Pointer.IsHeld)
            Shadow.TakesHits = false;
    }

    protected override void OnDisable() => _handRound?.Kill();

    protected override void OnClick()
    {
        GameBuryingPointManager.Instance.FBGuideLevel1StartOrEnd(isStart: false);
        Node.FadeTo(0, 0.1f).Linear().Then(Complete);
    }

    private void ShowTip(float height)
    {
        Node.Child("Fish").LocalPosition = new Vector2(LeaderX, height);
        Node.Child("GuideBg").LocalPosition = new Vector2(TipX, height);
        Node.Get<RichText>("GuideBg/GuideTip").BindLocal("guide_match");
    }

    /// <summary>The hand grows, taps each place, shrinks away, rests, and starts again.</summary>
    private void HandMove(Vector2[] places)
    {
        var hand = CreateHand().At(places[0]).Scaled(0);
        HandAni(hand);

        var round = Node.Sequence().Append(hand.ScaleTo(1, GrowSeconds)).Call(() => HandAni(hand)).Wait(TapSeconds);
        // Only X changes, so tiles at different heights would be missed. With three tiles a round
        // lasts 0.3 + 0.5 + 2 × (0.2 + 0.5) + 0.3 + 1 = 3.5 seconds.
        foreach (var place in places.Skip(1))
            round.Append(hand.MoveXTo(place.X, SlideSeconds)).Call(() => HandAni(hand)).Wait(TapSeconds);
        // The way back is travelled at scale zero, so it is unseen and doubles as the rest.
        _handRound = round.Append(hand.ScaleTo(0, GrowSeconds)).Append(hand.MoveTo(places[0], RestSeconds)).Looped();
    }

    private Node CreateHand() => AssetBundleCacheManager.Instance.GetTemplateSync(GuideTemplates.Hand)!.Instantiate(Node);

    private static void HandAni(Node hand)
    {
        hand.Get<ClipPlayer>("guide_light").Play(GuideTemplates.RippleClip);
        hand.Get<ClipPlayer>("hand").Play(GuideTemplates.HandClip);
    }
}
