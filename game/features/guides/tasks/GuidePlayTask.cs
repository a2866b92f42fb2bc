/*
 * Picks the tiles for the tapping lesson from the board's fixed fill and hands them to a
 * GamePlayGuide layer.
 */
using Plomby.Game.Board.Fill;
using Plomby.Game.Features.Guides.Layers;

namespace Plomby.Game.Features.Guides.Tasks;

/// <summary>Teaches tapping, whenever the first level is played with its fixed fill.</summary>
public sealed class GuidePlayTask(GameWindow window, Action onComplete) : GameGuideTask(window, onComplete)
{
    protected override string SeenKey => GamePreferenceKeys.KEY_GAME_GUIDE_LEVEL1;

    /// <summary>
    /// The seen key is not asked, so a replay teaches again.
    /// </summary>
    public override bool IsNeedGuide() => LevelId == 1 && Board.IsConstFill;

    protected override void Show()
    {
        var numbers = Board.IsALevel ? Board.AlevelPlay : Board.BlevelPlay;
        // FindAll keeps the list's order, and GuidePlay relies on it for left to right.
        var tiles = Board.levelRemianTile.FindAll(tile => numbers.Contains(tile.tileNumber));
        if (tiles.Count >= FillList.GroupSize)
            CreateObj<GamePlayGuide>(GuideTemplates.PlayRoot).GuidePlay(tiles[..FillList.GroupSize]);
    }
}
