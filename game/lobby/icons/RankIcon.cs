namespace Plomby.Game.Lobby.Icons;

/// <summary>The entry to the ranking, which has yet to come.</summary>
public sealed class RankIcon : LobbyEntry
{
    protected override void OnStart()
    {
        SetCaption("map_rank");
        Node.OnTap(OnRank);
    }

    private void OnRank() => ShowTip("coming_soon");
}
