namespace Plomby.Game.Lobby.Pages;

/// <summary>The lobby page for the player's collection.</summary>
public sealed class LobbyCollectionPage : LobbyPageBase
{
    protected override void OnCreate()
    {
        base.OnCreate();
        pageType = EPageType.Collection;
    }
}
