namespace Plomby.Game.Activities.Challenge;

/// <summary>The handler of challenge levels.</summary>
// TODO(#11): the rest of it.
public sealed class GameOverChallenge(GameWindow window, TileItemManager board) : GameOverBase(window, board)
{
    public override void InitPage() => gameWindow.InitProp();

    public override void GameFished(GameResult result) { }

    public override void GameOver(GameResult result) { }
}
