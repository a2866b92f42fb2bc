using Plomby.Game.Features.Effects;

namespace Plomby.Game.Features.Guides.Layers;

/// <summary>A guide's layer over the level screen, which the player ends with a touch. It is used once.</summary>
public abstract class GuideRootBase : Component
{
    /// <summary>Where the fish that explains things usually floats.</summary>
    public const float LeaderX = -244.4f;

    private const float ArrowAboveTarget = 100;

    private readonly List<TileItemHandle> _borrowed = [];

    /// <summary>Runs when the player has ended the guide, but not when the layer goes with its scene.</summary>
    public Action? onGuideComplete { get; set; }

    /// <summary>Shows tiles of the board above the dark, ready to be tapped.</summary>
    public void Borrow(IEnumerable<TileItemHandle> tiles)
    {
        foreach (var tile in tiles)
        {
            tile.Node.KillTweens(complete: true);
            tile.SetCanClick();
            tile.Node.SetParent(Node);
            _borrowed.Add(tile);
            tile.Node.SiblingIndex = _borrowed.Count;
        }
    }

    /// <summary>How high another node is, in the layer's space.</summary>
    public float HeightOf(Node other) => Node.FromCanvas(other.CanvasPosition).Y;

    /// <summary>Lets the layer's arrow bob above a node.</summary>
    public void PointAt(Node target)
    {
        var arrow = Node.Child("Arrow");
        arrow.Active = true;
        arrow.LocalPosition = Node.FromCanvas(target.CanvasPosition) + new Vector2(0, ArrowAboveTarget);
        arrow.GetOrAdd<ArrowMoveAnimation>().LocalMoveY(20, 0.6f);
    }

    protected override void OnCreate() => Node.GetOrAdd<EndingTouch>().Touched += () =>
    {
        ReturnTiles();
        OnClick();
    };

    /// <summary>The ending touch; it leads to <see cref="Complete"/>.</summary>
    protected abstract void OnClick();

    protected void Complete()
    {
        Node.Active = false;
        onGuideComplete?.Invoke();
        onGuideComplete = null;
    }

    /// <summary>A tile that was tapped meanwhile stays where the board has put it.</summary>
    private void ReturnTiles()
    {
        foreach (var tile in _borrowed.Where(tile => tile.Node.Parent == Node))
        {
            tile.Node.SetParent(tile.tileManager.tra_tilePar);
            tile.HandleNodeSibling();
        }
    }
}
