/*
 * Runs the settings popup: it binds the controls that SettingDialogTemplate builds and turns taps
 * into events, scene changes and further popups. OnCreate wires the switches and link buttons,
 * SetPopupData gives the two large buttons their meaning from the entry point, and OnStart fills
 * in what depends on the player, then fits the height. ShowLogin keeps the Facebook row in step
 * with the login: it runs at start, on logout and on the login event. Nodes are found by name, so
 * names here and in the template must change together.
 */
using System.Text;
using System.Text.Json;
using Plomby.Framework.Account;
using Plomby.Game.Lobby.Rating;
using Plomby.Game.Shell.Legal;

namespace Plomby.Game.Lobby.Dialogs;

/// <summary>The switches, the links, the login, and two large buttons whose meaning depends on where it was opened.</summary>
public sealed class SettingDialog : Popup3Base
{
    private const string TutorialLevel = "1";
    private const float TipStartHeight = 200;

    private Node _rateUs = null!;
    private Node? _facebook;

    private static bool IsLoggedIn => App.Service<ILoginService>().UserId is not null;

    /// <summary>The record of the downloaded tables, or the empty text while the packaged ones are used.</summary>
    public static string GetLocalConfigVersion() =>
        Encoding.UTF8.GetString(LocalCacheHelper.Get(GlobalInfo.ConfigVersionLocalPath) ?? []);

    /// <summary>The app's version, then the end of the tables' version and the player's two test groups.</summary>
    public static string VersionLine(string appVersion, string configRecord, bool isALevel, long gameAi)
    {
        // Takes the last two characters of the tables' version without its dots, or of the app's
        // version when no record can be read. App 1.4.2 with a record of 1.4.37 gives 1437 and so
        // 37; with isALevel true and gameAi 3 the line reads "Version 1.4.2.37.13". Fewer than two
        // characters leave that part empty.
        var digits = (VersionIn(configRecord) ?? appVersion).Replace(".", "", StringComparison.Ordinal);
        var build = digits.Length < 2 ? "" : digits[^2..];
        return FormattableString.Invariant($"Version {appVersion}.{build}.{(isALevel ? 1 : 2)}{gameAi}");
    }

    public override void SetPopupData(IPopupData? data)
    {
        base.SetPopupData(data);
        // Missing data, or data of another type, counts as opened outside a game, which leads to
        // the tutorial button and a grey save button without an action.
        var entry = (data as EnterSettingDialogData)?.SettingEntry ?? EnumSettingEntry.OutSideGame;
        switch (entry)
        {
            case EnumSettingEntry.InSideMapGame:
                OfferWaysOut("button_map_blue", LevelExits.OnRetryGame, LevelExits.OnBackToMap);
                break;
            case EnumSettingEntry.InSideChallengeGame:
                OfferWaysOut("map_challenge", LevelExits.OnChallengeRetryGame, LevelExits.OnBackToChallenge);
                break;
            default:
                SetMode("imgTur", "button_tutorial_green", OnStartGuide, showsAd: false);
                SetMode("imgSave", "button_save_grey", null, showsAd: false);
                break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Content.Get<RichText>("Title").BindLocal("bar_settings");
        // The audio manager stores "muted" while a switch shows "on", hence the negation here and
        // again in the two mute handlers.
        BindSwitch("MusicSlider", !GameAudioManager.Instance.MusicMuted, OnMusicSliderValueChanged);
        BindSwitch("SoundSlider", !GameAudioManager.Instance.SoundsMuted, OnSoundSliderValueChanged);
        BindSwitch("HintSlider", PreferencesHelper.GetBool(GamePreferenceKeys.KEY_SETTING_HINT, true), OnHintSliderValueChanged);

        _rateUs = Bind("RateUsButton", OnReteUsClick);
        Bind("ContactUsButton", OnContactUsClick);
        Bind("Item4/PrivacyButton", OnPrivacyClick);
        Bind("Item4/TermsServiceButton", OnItemsServiceClick);
        // This row is optional: Find may return null, so later uses of the field go through a null
        // check.
        _facebook = Content.Find("ButtonArea/FacebookButton");
        this.Listen<List<RewardItemCfg>>(
            NvEventType.E_NOTIFY_FACEBOOK_LOGIN_SUCCESS, rewards => OnFacebookLoginSuccess(rewards).Forget());
    }

    protected override void OnStart()
    {
        var player = UserCacheMgr.Instance;
        Content.Get<RichText>("Item5/TmpVersion")
            .SetLocalWithString(VersionLine(App.Version, GetLocalConfigVersion(), player.IsALevel, player.IsAGameAi));
        _rateUs.Active = !PreferencesHelper.GetBool(GamePreferenceKeys.KEY_POP_RATE);
        UpdateFacebookBtn();
        // Has to follow the lines that show or hide the rate and Facebook rows, because HeightFor
        // counts active rows. Hiding a row 84 high takes 84 + 12 = 96 off the dialog.
        Content.SizeDelta = Content.Size with { Y = SettingDialogTemplate.HeightFor(Content.Child("ButtonArea")) };
    }

    private static string? VersionIn(string configRecord)
    {
        // An empty record, malformed JSON and a JSON null all end as null, on which VersionLine
        // falls back to the app's version. A damaged record therefore costs two digits of the line
        // and not the whole dialog.
        try
        {
            return configRecord.Length == 0
                ? null
                : JsonSerializer.Deserialize(configRecord, HotUpdateRecordJson.Default.HotUpdateConfig)?.Version;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void OnMusicSliderValueChanged(bool isOn) =>
        NvEventCenter.Instance.PostEventAsync(NvBaseEventType.E_NOTIFY_MUSIC_MUTE_CHANGED, !isOn);

    private static void OnSoundSliderValueChanged(bool isOn) =>
        NvEventCenter.Instance.PostEventAsync(NvBaseEventType.E_NOTIFY_SOUND_MUTE_CHANGED, !isOn);

    private static void OnHintSliderValueChanged(bool isOn)
    {
        // Stored before the event goes out, since the event carries no value and a listener has to
        // read the setting back.
        PreferencesHelper.SetBool(GamePreferenceKeys.KEY_SETTING_HINT, isOn);
        NvEventCenter.Instance.PostEventAsync(NvBaseEventType.E_NOTIFY_VIBRATOR_MUTE_CHANGED);
    }

    private static void OnReteUsClick() =>
        PopupMgr.Instance.Open<DlgRateUsWarning>(new RateUsEnterData { EnterWay = RateUsEnterData.FromSettings });

    private static void OnContactUsClick()
    {
        var failure = GlobalInfo.Email == "" ? "no_support_address" : "wrong_with_device";
        if (!Utility.ContactUs())
            NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_TIP_KEY, failure, TipStartHeight, 0f);
    }

    private static void OnPrivacyClick() => LegalPage.Privacy.Open();

    private static void OnItemsServiceClick() => LegalPage.Terms.Open();

    private static void OnFacebookLoginClick()
    {
        // Set before the event is posted, so that whatever handles the login can already see that
        // it began in the settings.
        GameBuryingPointManager.Instance.facebookEnter = GameBuryingPointManager.FacebookFromSettings;
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_TO_OPEN_FACEBOOK);
        LogEventHelper.LogEvent("facebook_settng");
    }

    private void BindSwitch(string name, bool isOn, Action<bool> onChanged)
    {
        var slider = Content.Child($"SlidersArea/sliderBg/{name}/Slider").GetOrAdd<SettingSlider>();
        // The starting value is set before the handler is attached, so showing the stored state
        // does not report a change. The handler reads the slider when it fires, not the value
        // passed in here.
        slider.isOn = isOn;
        slider.onValueChanged = () => onChanged(slider.isOn);
    }

    private Node Bind(string path, Action onTap) => Content.Child($"ButtonArea/{path}").OnTap(onTap);

    private void OfferWaysOut(string leaveKey, Action retry, Action leave)
    {
        SetMode("imgTur", "button_retry_green", () => CloseAfter(retry, atOnce: true), showsAd: true);
        SetMode("imgSave", leaveKey, () => CloseAfter(leave, atOnce: false), showsAd: true);
    }

    private void CloseAfter(Action exit, bool atOnce)
    {
        // Ignores taps once closing has begun, so a second tap cannot run the exit twice. With
        // atOnce the node is destroyed right after Close; retry uses this, while leaving lets
        // Close finish by itself.
        if (_isCloseing)
            return;

        exit();
        Close();
        if (atOnce)
            Node.Destroy();
    }

    private void SetMode(string name, string key, Action? onTap, bool showsAd)
    {
        // A null action both greys the button and leaves it without a handler, so callers need no
        // separate flag for a disabled button.
        var button = Content.Child($"SlidersArea/{name}").OnTap(onTap).Repainted(onTap is null ? Hue.Grey : Hue.Green);
        button.Get<RichText>("text").BindLocal(key);
        button.Child("ad").Active = showsAd;
    }

    private void OnStartGuide()
    {
        GoToScene.ToGameScene(
            new ToGameSceneData { GameType = TileGameType.Normal, LevelId = TutorialLevel, FromWhere = "setting" });
        Close();
    }

    private void UpdateFacebookBtn()
    {
        // The row shows only while the login activity exists and is unlocked; missing activity
        // data hides it.
        _facebook?.Active = ActivityDataManager.Instance.GetActivityNodeData(EnumActivityName.LoginFb) is { IsUnlock: true };
        _facebook?.Child("TextTipWithArrow").Active = !IsLoggedIn;
        ShowLogin(IsLoggedIn);
    }

    private void ShowLogin(bool isLoggedIn)
    {
        // Caption and handler are switched together, so that the button does what it says.
        _facebook?.Get<RichText>("TextInfo").BindLocal(isLoggedIn ? "logout_facebook" : "login_facebook");
        _facebook?.OnTap(isLoggedIn ? OnFacebookLogoutClick : OnFacebookLoginClick);
    }

    private void OnFacebookLogoutClick()
    {
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_TO_QUIT_FACEBOOK);
        // Passes false outright instead of reading IsLoggedIn, so the row does not depend on how
        // soon the quit event clears the user id.
        ShowLogin(isLoggedIn: false);
    }

    private void NotifyFacebookBindSuccess()
    {
        // Without a Facebook id the row keeps its present caption and action, even though the
        // success event has arrived.
        if (UserCacheMgr.Instance.UserFbId.Length == 0)
            return;

        ShowLogin(isLoggedIn: true);
        _facebook?.Child("TextTipWithArrow").Active = false;
    }

    private async Task OnFacebookLoginSuccess(List<RewardItemCfg>? rewards)
    {
        NotifyFacebookBindSuccess();
        // With a null or empty list there is nothing to present and the dialog closes. Otherwise
        // it stays open, because the reward animation starts from its Facebook row.
        if (rewards is not { Count: > 0 })
            Close();

        LogEventHelper.LogEvent("facebook_login_reward");
        if (_facebook is not null && rewards is { Count: > 0 })
            await AnimationZarroManager.Instance.PlayCollectionItemWithoutFlying(_facebook, rewards);
    }
}
