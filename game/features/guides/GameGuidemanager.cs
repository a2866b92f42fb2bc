using System.Text;
using Plomby.Game.Features.Guides.Tasks;
using Plomby.Game.Features.Hints;

namespace Plomby.Game.Features.Guides;

/// <summary>Holds the guides of a map level. The level screen starts the first one that is needed, and no other.</summary>
public sealed class GameGuidemanager : SingletonBehaviour<GameGuidemanager>
{
    /// <summary>In the order in which they are asked.</summary>
    public List<GameGuideTask> guideTaskList { get; } = [];

    /// <summary>A developer's way to ask a difficulty service directly; the game asks through the game server.</summary>
    public static async Task PostRequest(string json)
    {
        if (Settings.Current.DifficultyServiceUrl is not { Length: > 0 } service)
            return;

        var answered = new TaskCompletionSource<byte[]?>();
        WebHttpRequest.Instance.SendRequest(
            service.TrimEnd('/') + "/dynamic_dc",
            WebHttpRequest.HttpMethodEnum.POST,
            new Dictionary<string, string> { ["Content-Type"] = "application/json;charset=utf-8" },
            Encoding.UTF8.GetBytes(json),
            succAction: (body, _) => answered.SetResult(body),
            errAction: () => answered.SetResult(null));

        if (await answered.Task is { } answer)
            AILearningClient.StoreAnswer(Encoding.UTF8.GetString(answer));
        else
            Log.Error("The difficulty service gave no answer.");
    }

    /// <summary>Does nothing: a result reaches the difficulty service through <see cref="AILearningClient"/>.</summary>
    public static void Geturl(float difficulty, int levelId, int result, int streak)
    {
    }

    public void InitManager(GameWindow window) =>
        InitTask(window, onCompleteGuide: () => HandleTileTipManager.Instance.CheckGameProgress());

    private void InitTask(GameWindow window, Action onCompleteGuide) => guideTaskList.AddRange(
        new GuidePlayTask(window, onCompleteGuide),
        new GuideSaveFishTask(window, onCompleteGuide),
        new GuideLightTask(window, onCompleteGuide),
        new GuideCollectTask(window, onCompleteGuide),
        new GuidePetTask(window, onCompleteGuide));
}
