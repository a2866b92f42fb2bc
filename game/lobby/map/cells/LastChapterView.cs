namespace Plomby.Game.Lobby.Map.Cells;

/// <summary>The empty cell after the last chapter.</summary>
public sealed class LastChapterView : MapChapterView
{
    protected override void OnStart()
    {
        Node.Get<RichText>("infoTxt").BindLocal("coming_soon");
        SetCloudStatus(false);
    }
}
