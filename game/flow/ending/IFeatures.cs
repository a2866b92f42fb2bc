namespace Plomby.Game.Flow.Ending;

/// <summary>A level's own rules, plugged into its handler. An answer of true takes the step over from the handler.</summary>
public interface IFeatures
{
    void Init(GameWindow window, TileItemManager board);

    /// <summary>The room to keep between the slot row and the lowest tiles.</summary>
    float SlotMoveY();

    /// <summary>Runs once, before the board is built.</summary>
    void AwakeInit();

    /// <summary>Runs between the making of the tiles and their fall.</summary>
    bool CreateSpecailTileItem();

    /// <summary>True: the feature fills the top bar.</summary>
    bool InitPage();

    /// <summary>True: the feature decides when the level is won.</summary>
    bool GameProgressHandle();

    /// <summary>The level has ended; its result is about to be recorded.</summary>
    void GameFished();

    /// <summary>True: the feature opens the result dialogs.</summary>
    bool GameOver(GameResult result);
}
