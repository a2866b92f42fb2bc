using System.Text.Json.Nodes;

namespace Plomby.Tests.Services;

/// <summary>What the tests of ads, purchases and analytics share.</summary>
internal static class ServiceRig
{
    /// <summary>Boots a player who is past the levels that are free of ads, and waits until every service has started.</summary>
    public static TestGame Start(string? settings = null, int level = 15, Action? beforeBoot = null)
    {
        var game = new TestGame(level, settings);
        beforeBoot?.Invoke();
        game.UntilStarted();

        // A bare scene, so that no screen's own offers load ads or open dialogs.
        game.Stage.Templates.Add(new Template("Bare", () => new Node("Bare")));
        game.Await(Scenes.LoadAsync("Bare"));
        PopupMgr.Instance.CleanPopUps();
        game.Wait(0.5f);
        return game;
    }

    public static void UntilStarted(this TestGame game)
    {
        game.Until(() => LogEventHelper.IsInited && Scenes.CurrentName == "LobbyHome");
        game.UntilGone("StartLoading");
    }

    /// <summary>The lines that a local service has written.</summary>
    public static List<JsonNode> Records(this TestStage game, string service) =>
        Path.Combine(game.DataFolder, "services", $"{service}.jsonl") is var path && File.Exists(path)
            ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)]
            : [];

    /// <summary>The names of the analytics events that an action causes.</summary>
    public static List<string> EventsOf(this TestStage game, Action action)
    {
        var before = game.Records("analytics").Count;
        action();
        return [.. game.Records("analytics").Skip(before).Select(line => (string)line["name"]!)];
    }

    /// <summary>The keys of the tips that are posted from now on.</summary>
    public static List<string> Tips()
    {
        List<string> keys = [];
        NvEventCenter.Instance.AddListener<string, float, float>(NvEventType.E_NOTIFY_TIP, (key, _, _) => keys.Add(key));
        NvEventCenter.Instance.AddListener<string, float, float>(NvEventType.E_NOTIFY_TIP_KEY, (key, _, _) => keys.Add(key));
        return keys;
    }

    public static void Answer(this TestStage game, string sheet, string button)
    {
        game.Until(sheet);
        game.Wait(1);
        game.Tap($"{sheet}/Canvas/Dialog/{button}");
        game.Wait(1);
    }
}
