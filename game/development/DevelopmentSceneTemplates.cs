/*
 * Builds the developer scenes as node trees and attaches to each the component that runs its
 * check. A component reaches its nodes in one of two ways: through references captured while the
 * tree is built and passed to its required properties, or through child names that it looks up
 * when it starts. A name used in such a lookup must therefore change in both places. Apart from
 * LevelWithPanel, the scenes share the frame made by Page and Window, which ends in a tray showing
 * the log.
 */
using Plomby.Game.Development.Checks;
using Plomby.Game.Development.Panel;
using Plomby.Game.Features.SaveFish.Scenes;
using Plomby.Game.Shell.Splash;

namespace Plomby.Game.Development;

/// <summary>Scenes in which a developer tries one piece of the game by hand. The game itself leads to none of them.</summary>
public static class DevelopmentSceneTemplates
{
    /// <summary>Marks the scenes that open only while the setting "development" is on.</summary>
    public const string Label = "development";

    /// <summary>
    /// The two button columns are 280 apart and a button is 264 wide, which leaves a gap of 16; a
    /// wider button needs the columns moved as well.
    /// </summary>
    private const float Width = 540, Left = -140, Right = 140, ButtonWidth = 264, ButtonHeight = 92;

    /// <summary>The game, opened at the player's level, with the developer panel on every level screen.</summary>
    [Template(nameof(HandleGameTest), Label = Label)]
    public static Node LevelWithPanel() => StartSceneTemplate.Build().Containing(Ui.Node("TestPanels").With<TestPanelAttacher>());

    /// <summary>
    /// The buttons must stay ahead of the tank in the argument list, because As fills remove and
    /// release before the component's initializer reads them. The component sits on the grid
    /// itself, so the pets that it creates under its own node become the grid's children.
    /// </summary>
    [Template(nameof(TestMainThreadCall), Label = Label)]
    public static Node Memory() => Page(Window("dev_memory",
        Silent("BtnRemoveNode", "dev_remove_fish").At(Left, 20).As(out var remove),
        Silent("BtnRemoveAsset", "dev_release_assets").At(Right, 20).As(out var release),
        Frames.Deep("Tank", Width, 340,
                Ui.Grid("Fish", columns: 3, cell: new Vector2(144, 112), spacing: new Vector2(22, 30))
                    .With(new TestMainThreadCall { BtnRemoveNode = remove, BtnRemoveAsset = release }))
            .At(0, 270)));

    [Template(nameof(TestSaveFish), Label = Label)]
    public static Node SaveFish()
    {
        var rescue = OilSceneTemplates.BuildPanel();
        rescue.Child("TimeRoot").Active = false;
        var channel = OilSceneTemplates.BuildChannel();
        // The SaveFishNode handed to the check below is taken from this same channel, so the
        // buttons act on the scene that is shown.
        rescue.Child("SaveFishNodeRoot").Containing(channel);

        return Page(Window("dev_save_fish",
                Ui.Node("Stage", rescue).Scaled(0.78f).At(0, 335),
                Silent("btnSave", "dev_set_up").At(0, 130),
                Silent("btnKey", "dev_give_key").At(Left, 20),
                Silent("btnFinish", "dev_finish").At(Right, 20))
            .With(new TestSaveFish { saveNode = channel.Get<SaveFishNode>() }));
    }

    [Template(nameof(TestUpdateGameConfig), Label = Label)]
    public static Node HotConfig() => Page(Window("dev_hot_config",
            Frames.Inset("Backing", Width, 340).At(0, 270),
            Labels.Dark("info", size: 28).Sized(Width - 50, 300).At(0, 270),
            Silent("btnOK", "dev_check_update").At(Left, 20),
            Silent("btnRequest", "dev_download").At(Right, 20))
        .With<TestUpdateGameConfig>());

    [Template(nameof(TestFrameworkScene), Label = Label)]
    public static Node LogUpload() => Page(Window("dev_log_upload",
            Explanation("dev_log_upload_des"),
            Wide("AddLogBtn", "dev_add_log").At(Left, 20).As(out var addLog),
            Wide("TestBtn", "dev_upload").At(Right, 20).As(out var upload))
        .With(new TestFrameworkScene { TestBtn = upload, AddLogBtn = addLog }));

    /// <summary>
    /// The client lives on a node of its own inside the window, and the check gets that very
    /// instance, so both belong to one scene.
    /// </summary>
    [Template(nameof(TestAIServer), Label = Label)]
    public static Node DifficultyService() => Page(Window("dev_ai_server",
            Explanation("dev_ai_server_des"),
            Silent("btnUpload", "dev_upload").At(Left, 20),
            Silent("btnAskAI", "dev_ask").At(Right, 20),
            Ui.Node("AILearning").With<AILearningClient>().As(out var link))
        .With(new TestAIServer { client = link.Get<AILearningClient>() }));

    private static Node Page(Node window) =>
        Ui.Layer("Page", Ui.Image("Sea", "bg_chapter_1").Stretch(), window).With<MainThreadCall>();

    /// <summary>
    /// The log tray is added after the caller's children, at height -255. The scenes place their
    /// own content at 20 and above, which keeps the lower part free for it.
    /// </summary>
    private static Node Window(string title, params IEnumerable<Node> children) =>
        Frames.Window("Window", title, 650, 1080, [.. children, LogTray().At(0, -255)]).WithoutClose().At(0, -10);

    /// <summary>
    /// The text must be a direct child of the viewport, because LogView looks for the TextScroller
    /// on its parent node.
    /// </summary>
    private static Node LogTray() =>
        Frames.Deep("Log", Width, 400, TextScroller.Viewport(Ui.Text("Lines", "", 22, Palette.Foam).With<LogView>()));

    private static Node Explanation(string key) =>
        Frames.Inset("Explanation", Width, 340, Labels.Dark("text", key, 28).Stretch(36)).At(0, 270);

    private static Node Wide(string name, string key) => Buttons.Blue(name, key, ButtonWidth, ButtonHeight);

    private static Node Silent(string name, string key) =>
        Wide(name, key).With<ButtonPro>(button => button.bool_isPlaySound = false);
}
