/*
 * Tests what the game offers developers: scenes that need a setting, a panel that deals a level by
 * number and difficulty, and the upload of a log. The refusal runs the tool as a separate process
 * and reads its exit code, the parsing rules call FillOverrides directly, and the remaining tests
 * drive a TestGame by taps and typed text. Those pass the "development" setting themselves, since
 * the scenes are refused without it.
 */
using Plomby.Game.Board;
using Plomby.Game.Development.Panel;
using Plomby.Tests.Game.Features;
using Plomby.Tools;

namespace Plomby.Tests.Game.Development;

public class DevelopmentSceneTests
{
    private const string Development = """{ "development": true }""";

    private static TileItemManager Board => TileItemManager.Instance;

    [Fact]
    public void A_developer_scene_is_refused_without_the_setting()
    {
        using var folder = new TempFolder();
        var run = ToolProcess.Run(["drive", "--data-dir", folder.Path, "--scene", "TestSaveFish"]);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("\"development\"", Assert.Single(run.Errors.Trim().Split('\n')));
    }

    /// <summary>
    /// The last value is the parsed result written back as text, or null where the input is
    /// refused. An empty target prints as nothing, which leaves two spaces in "0  0". A comma
    /// separates extras and a trailing one is ignored, but in the target it is no decimal point, so
    /// "1,5" fails.
    /// </summary>
    [Theory]
    [InlineData("", " ", "", "0  0")]
    [InlineData("1.5", "2, 0,4,", "-1", "1.5 2,0,4 0")]
    [InlineData("1,5", "", "", null)]
    [InlineData("", "2;3", "", null)]
    [InlineData("", "", "NaN", null)]
    public void The_fields_of_the_panel_take_numbers_or_nothing(string target, string extras, string tolerance, string? read) =>
        Assert.Equal(read, FillOverrides.Parse(target, extras, tolerance) is { } fill
            ? FormattableString.Invariant($"{fill.Target} {string.Join(',', fill.LayerExtras)} {fill.Tolerance}")
            : null);

    [IsolatedFact]
    public void The_panel_deals_again_moves_to_a_rescue_and_wins()
    {
        var plain = OpenLevel.PlainFrom(OpenLevel.Veteran);
        using var game = new TestGame(plain, Development, scene: "HandleGameTest");
        game.TapWhenReady("Button_Test");
        game.Tap("InputFieldDiff");
        game.Type("0.759");
        // Backspace turns 0.759 into 0.75, the value that both the label and the later deal must
        // show.
        game.Backspace();
        game.Tap("ButtonCreate");
        Assert.Null(game.Stage.Input.TypingTarget);
        Assert.Contains("设置难度:0.75\n", game.TextOf("TextDiff"));

        // Level 3333 must change neither the board's level nor the player's.
        game.Tap("InputFieldLevel");
        game.Type("3333");
        game.Tap("ButtonCreate");
        Assert.Equal((plain, plain), (Board.gameData.IntLevelId, UserCacheMgr.Instance.GetCurrentLevel()));

        // Two backspaces shorten 3333 to 33. The difficulty typed earlier still applies to this
        // deal.
        game.Tap("InputFieldLevel");
        game.Backspace();
        game.Backspace();
        game.Tap("ButtonCreate");
        game.Until("SaveFishNodeRoot");
        game.TapWhenReady("addProp");
        Assert.Equal((33, 0.75f), (Board.gameData.IntLevelId, Board.handleTileFillData.float_partDiff));
        Assert.Equal(3, Board.levelRemianTile.Count(tile => EnumTileType.FishItem.IsIn(tile.tileType)));
        Assert.Equal((100, "100"), (OpenLevel.Owned(GoodsIDs.DiceId), game.TextOf($"Transform_PropContent/{GoodsIDs.DiceId}")));

        game.Tap("Pass");
        game.Until(() => UserCacheMgr.Instance.GetCurrentLevel() == 34);
    }

    [IsolatedFact]
    public void The_log_is_uploaded_as_a_form_once_it_has_a_file()
    {
        using var server = new LoopbackHttpServer { Files = { ["log"] = "thanks".ToBytes() } };
        using var game = new TestGame(
            settings: $$"""{ "development": true, "logUploadUrl": "{{server.Url}}log" }""", scene: "TestFrameworkScene");
        game.TapWhenReady("TestBtn");
        Assert.Contains("There is no log file", game.TextOf("Log"));

        game.Tap("AddLogBtn");
        game.Tap("TestBtn");
        game.SleepUntil(() => game.TextOf("Log").Contains("responseContent:Success  200 reponse:thanks"));
        // Assert.Single also proves that the first tap, made while there was no log file, sent no
        // request.
        Assert.Matches("(?s)name=file1; filename=1-1.txt.*Log_34-10-0-0.txt", Assert.Single(server.Requests));
    }
}
