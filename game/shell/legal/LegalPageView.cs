namespace Plomby.Game.Shell.Legal;

/// <summary>Shows a <see cref="LegalPage"/>. It needs no manager, as none runs before the player has accepted.</summary>
public sealed class LegalPageView : Component
{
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
        App.BackPressed += Node.Destroy;
    }

    protected override void OnDestroy() => App.BackPressed -= Node.Destroy;
}
