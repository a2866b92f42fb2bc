/*
 * Builds a page from its template and overwrites the template's default title and text with the
 * page's own keys. The node then lives until a tap on the background, the close button or the
 * escape rule destroys it.
 */
namespace Plomby.Game.Shell.Legal;

/// <summary>Shows a <see cref="LegalPage"/>. It needs no manager, as none runs before the player has accepted.</summary>
public sealed class LegalPageView : Component, IEscapeTarget
{
    private IDisposable? _escape;

    public int? ShownOrder => Node.IsActiveInTree ? LegalPageViewTemplate.Order : null;

    public bool IsDismissible => true;

    public static void Show(LegalPage page)
    {
        var dialog = AssetLoader.Template(nameof(LegalPageView))!.Instantiate().Child("Canvas/Dialog");
        dialog.Get<RichText>("Title").BindLocal(page.TitleKey);
        dialog.Get<RichText>("Image/contentMsg").BindLocal(page.TextKey);
    }

    protected override void OnCreate()
    {
        Node.Child("Canvas/ImageBg").GetOrAdd<Button>().Clicked += Node.Destroy;
        Node.Child("Canvas/Dialog/CloseButton").OnTap(Node.Destroy);
        // The watch is held in a field because OnDestroy must dispose it, whichever way the page
        // was closed.
        _escape = EscapeRule.Current.Watch(this);
    }

    public void CloseByEscape() => Node.Destroy();

    protected override void OnDestroy() => _escape?.Dispose();
}
