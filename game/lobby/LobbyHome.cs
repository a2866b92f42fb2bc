using Plomby.Game.Lobby.Icons;
using Plomby.Game.Lobby.PopTasks;

namespace Plomby.Game.Lobby;

/// <summary>Runs the lobby scene: its icons and entries, and the dialogs that pop up once the map has come to rest.</summary>
public sealed class LobbyHome : Component
{
    private const float PlayLevelHeight = 175;
    private const float PopDelaySeconds = 0.8f;

    private readonly CancellationTokenSource _visit = new();
    private ChallengeIcon? _challenge;

    public Node BtnEnterContainer { get; set; } = null!;

    /// <summary>For a control whose feature has yet to come.</summary>
    public void OnWillComeSoom()
    {
    }

    protected override void OnStart()
    {
        var ui = Node.Child("MapContainer/UI");
        RegisterNodes(ui.Child("down/Tips"));
        GameAudioManager.Instance.PlayMusic(GameSoundsLibMusic.bgm_home);
        new ActivityIconColumns(ui).Fill();
        WireEntries(ui.Child("down"));
        Const.PlayLevelWorldPos = BtnEnterContainer.ToWorld(new Vector2(0, PlayLevelHeight));
        this.Listen(NvEventType.E_NOTIFY_MAP_ANIMATION_OVER, OnCheckPopDialogAfterMapOK);
        WatchForANewDay(ui);

        // Dialogs outlive scenes, so none may open while the loading screen closes over the lobby.
        this.Listen<TransitionLoadingData>(NvEventType.E_NOTIFY_CHANGE_SCENE, _ => _visit.Cancel());
    }

    protected override void OnDestroy() => _visit.Cancel();

    private void WireEntries(Node dock)
    {
        dock.Find("Rank")?.GetOrAdd<RankIcon>();
        if (FeatureDataManager.Instance.IsFeatureUnlock(EnumFeatureKey.Challenge))
            UpdateChallenge();
        _challenge = dock.Child("Challenge").GetOrAdd<ChallengeIcon>();
        dock.Find("Pet")?.GetOrAdd<PetBoxIcon>().SetPresentUIData();
    }

    /// <summary>
    /// A lobby left open over midnight shows what the new day unlocks, as a new visit would. The daily activities themselves
    /// renew at the day's first win.
    /// </summary>
    private void WatchForANewDay(Node ui)
    {
        var today = Clock.Now.Date;
        Node.Watch(() => Clock.Now.Date, day =>
        {
            if (day == today)
                return;

            today = day;
            new ActivityIconColumns(ui).Fill();
            if (FeatureDataManager.Instance.IsFeatureUnlock(EnumFeatureKey.Challenge))
                UpdateChallenge();
            _challenge?.Refresh();
        });
    }

    /// <summary>A week or a wait may have ended since the last visit, which the entry and the invitation must know.</summary>
    private static void UpdateChallenge()
    {
        var challenge = ChallengeDataManager.Instance;
        if (challenge.BigChallengeData.Count == 0)
            challenge.Initialize();
        else
            challenge.CheckChallengeDataAndConvertToBigChallenge();
    }

    private void RegisterNodes(Node tip)
    {
        var registry = TransformAssetManager.Instance;
        registry.SetTransform(EnumTransformName.CurrentScene, Node);
        registry.SetTransform(EnumTransformName.LobbyHome, Node);
        registry.SetTransform(EnumTransformName.GameEnterButtonContainer, BtnEnterContainer);
        registry.SetTransform(EnumTransformName.TipForLobbyNode, tip.Hidden());
    }

    private void OnCheckPopDialogAfterMapOK() => PopDialogs().Forget();

    private async Task PopDialogs()
    {
        await Wait.Seconds(PopDelaySeconds, _visit.Token);

        // A quick player may have opened a dialog by now, and nothing pops up over that.
        await Wait.Until(() => !PopupMgr.HasInstance || PopupMgr.Instance.Top is null, _visit.Token);
        _visit.Token.ThrowIfCancellationRequested();
        LobbyPopQueue.Build().CheckToExecute(_visit.Token);
    }
}
