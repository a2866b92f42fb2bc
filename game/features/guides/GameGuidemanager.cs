using System.Text;
using Plomby.Game.Features.Guides.Tasks;
using Plomby.Game.Features.Hints;
using Plomby.Game.Flow;

namespace Plomby.Game.Features.Guides;

/// <summary>Holds the guides of a map level. The level screen starts the first one that is needed, and no other.</summary>
public sealed class GameGuidemanager : SingletonBehaviour<GameGuidemanager>
{
    /// <summary>In the order in which they are asked.</summary>
    public List<GameGuideTask> guideTaskList { get; } = [];

    /// <summary>A developer's way to ask a difficulty service directly; the game asks through the game server.</summary>
    public static void PostRequest(string json)
    {
        if (Settings.Current.DifficultyServiceUrl is not { Length: > 0 } service)
            return;

        WebHttpRequest.Instance.SendRequest(
            service.TrimEnd('/') + "/dynamic_dc",
            WebHttpRequest.HttpMethodEnum.POST,
            new Dictionary<string, string> { ["Content-Type"] = "application/json;charset=utf-8" },
            Encoding.UTF8.GetBytes(json),
            (answer, _) => AILearningClient.StoreAnswer(Encoding.UTF8.GetString(answer)));
    }

    public void InitManager(GameWindow window)
    {
        Action onComplete = () => HandleTileTipManager.Instance.CheckGameProgress();
        guideTaskList.AddRange(
            new GuidePlayTask(window, onComplete),
            new GuideSaveFishTask(window, onComplete),
            new GuideLightTask(window, onComplete),
            new GuideCollectTask(window, onComplete),
            new GuidePetTask(window, onComplete));
    }
}
