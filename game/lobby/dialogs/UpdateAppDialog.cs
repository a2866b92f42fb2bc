namespace Plomby.Game.Lobby.Dialogs;

/// <summary>The update prompt: a notice that is drawn above the start screen and all other dialogs.</summary>
public sealed class UpdateAppDialog : DialogCommonNotice
{
    protected override void OnCreate()
    {
        base.OnCreate();
        _canvas.SetSorting(SortingOrder, SortingLayer.PopLayer);
    }
}
