/*
 * Builds the two sheets on a shared dialog frame that carries the Cancel and Confirm buttons.
 * ServiceSheet opens a sheet by its constant and wires both buttons by name. For the store,
 * LocalStore.Present also writes into the children of "Product".
 */
namespace Plomby.Services.Sheets;

/// <summary>The sheets of the local store and the local login.</summary>
internal static class SheetTemplates
{
    public const string Store = "StoreSheet";
    public const string Login = "LoginSheet";

    /// <summary>
    /// Present reaches "Product/Picture", "Product/Name" and "Product/Tag/Price", so these names
    /// and their nesting must match its paths.
    /// </summary>
    [Template(Store)]
    public static Node BuildStore() => Sheet("store_title", "store_buy",
        Frames.Inset("Product", 520, 250,
            Shine.Glow("Glow", 260).At(-140, 0),
            Ui.Icon("Picture", "chest_senior", 180).At(-140, 0).Bobbing(5),
            Labels.Dark("Name", "store_product_remove_ads", 36).Sized(270, 100).At(105, 46),
            Frames.Deep("Tag", 240, 72, Price().Stretch(new Insets(16, 0, 16, 6))).At(105, -54))
        .At(0, 120),
        Labels.Dark("Note", "store_no_money", 28).Sized(500, 96).At(0, -72));

    [Template(Login)]
    public static Node BuildLogin() => Sheet("login_sheet_title", "login_sheet_confirm",
        Shine.Rays("Rays", 300, Palette.Shallows).At(0, 138),
        Ui.Image("Avatar", "round_blue", Ui.Icon("Icon", "icon_user", 108).At(0, 10)).Sized(180, 180).At(0, 138).Passive(),
        Frames.Inset("Bg", 520, 150, Labels.Dark("Note", "login_sheet_text", 27).Stretch(18)).At(0, -50));

    /// <summary>
    /// Starts with the store_free text; Present then writes the product's own price over it.
    /// </summary>
    private static Node Price() => Labels.Light("Price", size: 34).OneLine().With<RichText>(text => text.Text = Localization.Get("store_free"));

    /// <summary>
    /// The caller's content comes first among the children and the buttons last.
    /// </summary>
    private static Node Sheet(string title, string confirm, params Node[] content) =>
        Frames.Dialog(title, 620, 660,
        [
            .. content,
            Buttons.Blue("Cancel", "sheet_cancel", width: 236).At(-126, -198),
            Buttons.Green("Confirm", confirm, width: 236).At(126, -198),
        ])
        .WithRibbon(Hue.Violet)
        .Sorted(0, SortingLayer.PopLayer);
}
