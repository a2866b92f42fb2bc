using Plomby.Game.Features.Pet;

namespace Plomby.Game.Flow.Results.SaveFish;

/// <summary>The entrance of the save-fish win: the rescued fish swims in, and the cards follow it to their row.</summary>
internal sealed class CardParade(Node pathPar, Node fishPar)
{
    private const int PathPoints = 6, PointsFollowed = 3;
    private const float FishSeconds = 1.2f, FishScale = 1.7f, CardSeconds = 0.8f, CardInterval = 0.2f, SettleSeconds = 0.5f;

    private readonly Vector2[] _path = [.. pathPar.Children.Take(PathPoints).Select(point => point.WorldPosition)];

    /// <summary>The fish, once it has been taken from the level screen.</summary>
    public Node? Fish { get; private set; }

    /// <summary>The cards end where they are now. They come also when there is no fish to lead them.</summary>
    public void FishMove(IReadOnlyList<SaveFishWinPropItem> cards, Action arrived)
    {
        if (RescuedFish() is { } fish)
            Lead(fish);
        foreach (var (index, card) in cards.Index())
            Follow(card.Node, (index + 1) * CardInterval).Then(index == cards.Count - 1 ? arrived : null);
    }

    private static Skeleton? RescuedFish() => TileItemManager.HasInstance
        ? TileItemManager.Instance.gameWindow.tra_ExtendPart.GetInTree<Skeleton>().FirstOrDefault()
        : null;

    private void Lead(Skeleton skeleton)
    {
        skeleton.Play(PetClips.Happy, loop: true);
        skeleton.Frozen = false;

        Fish = skeleton.Node;
        PetFigure.HideAttachments(Fish);
        Fish.SetParent(fishPar, keepWorld: false);
        Fish.SetScale(FishScale);
        Fish.Tilt = new Vector2(0, -180);
        Fish.WorldPosition = _path[0];
        Fish.MoveWorldAlong(TweenPath.Smooth(_path[1..]), FishSeconds).Linear();
    }

    private TweenSequence Follow(Node card, float delay)
    {
        var place = card.WorldPosition;
        card.WorldPosition = _path[0];
        return card.Sequence()
            .Wait(delay)
            .Append(card.MoveWorldAlong(TweenPath.Smooth([.. _path[1..PointsFollowed], place]), CardSeconds).Linear())
            .Append(card.Shake(new Vector2(-5, 0), SettleSeconds));
    }
}
