/*
 * Reports how far a player gets as analytics events. The public methods either send an event
 * straight through LogEventHelper or take a funnel step, given as an enum value or as text that
 * GameStepNamed looks up; both kinds of step end in GameStep. Funnel progress and once-only marks
 * are kept in PreferencesHelper rather than in fields, so the stored values decide what still gets
 * sent.
 */
using System.Globalization;

namespace Plomby.Game.Analytics;

/// <summary>The game's tracking points. This part holds the analytics: the first-play funnel and the milestones.</summary>
public sealed partial class GameBuryingPointManager : Singleton<GameBuryingPointManager>
{
    private const string LanguageSentKey = "localsetting";
    private const int Sent = 2;

    private static readonly int[] dayList = [1, 2, 3, 4, 5, 6, 7, 14, 21, 30];
    private static readonly int[] bannerList = [1, 2, 3, 4, 5];

    private GameBuryingPointManager()
    {
    }

    public void FBFirstOpen() => GameStep(GameStepEnum.FirstOpen);

    public void FBPrivacyPopUp() => GameStep(GameStepEnum.PrivacyPopUp);

    public void FBPrivacyClickAccept() => GameStep(GameStepEnum.PrivacyClickAccept);

    public void FBEnterGameLevel(int levelId)
    {
        // A level without a matching member in GameStepEnum takes no step, while the event below
        // depends only on its own list of levels.
        GameStepNamed($"EnterLevel{levelId}");
        if (Const.FirbaseEventLevelId.Contains(levelId))
            LogEventHelper.LogEvent($"level{levelId}_enter");
    }

    public void FBGuideLevel1StartOrEnd(bool isStart)
    {
        if (isStart)
            GameStep(GameStepEnum.GuideLevel1Start);
    }

    public void FBClickTile(int levelId, int index) => GameStepNamed($"ClickLevel{levelId}Tile{index}");

    public void FBRemoveTile(int levelId, int index)
    {
        // The index is not part of the name, so every index up to 9 leads to the same step, which
        // GameStep sends once at most.
        if (index <= 9)
            GameStepNamed($"RemoveLevel{levelId}Tile");
    }

    public void FBGameOver(GameResult gameResult, int levelId)
    {
        if (gameResult == GameResult.Success && Const.FirbaseEventLevelId.Contains(levelId))
            LogEventHelper.LogEvent($"level{levelId}_pass");
        GameStepNamed($"Level{levelId}EndShow");
    }

    public void FBLevelWinClick(int levelId)
    {
        GameStepNamed($"Level{levelId}WinClick");
        if (levelId == 5)
            GameStep(GameStepEnum.Level5WinSHow);
    }

    public void FBGetKeyLevel(int index) => GameStepNamed($"GetLevel3Key{index}");

    public void FBGoToHomePageLevel(int levelId) => GameStepNamed($"GoToHomePageLevel{levelId}");

    public void FBTreasureChestShow() => GameStep(GameStepEnum.TreasureChestShow);

    public void FBUserClickTreasureChest() => GameStep(GameStepEnum.UserClickTreasureChest);

    public void FBRewardCollectSucess() => GameStep(GameStepEnum.RewardCollectSucess);

    public void FBButtonClickLevel(int levelId) => GameStepNamed($"ButtonClickLevel{levelId}");

    public void FBAdsFreeProp(string propName) => LogEventHelper.LogEvent($"ads_free_{propName}");

    public void FBReviveClick() => LogEventHelper.LogEvent("ads_revive");

    public void FBShowBanner(int levelId)
    {
        // The list is tested first because IsFirstTime uses up the mark. The key is shared, so the
        // first listed level to show a banner is the only one reported.
        if (bannerList.Contains(levelId) && IsFirstTime(GamePreferenceKeys.KEY_GAME_BANNER))
            LogEventHelper.LogEvent($"banner_show_{levelId}");
    }

    /// <summary>Reports, once for an installation, whether the game speaks the system's language.</summary>
    public void LocalLanguage()
    {
        if (!IsFirstTime(LanguageSentKey))
            return;

        var system = CultureInfo.GetCultureInfo(CultureInfo.CurrentUICulture.TwoLetterISOLanguageName).EnglishName;
        var selected = $"{CultureInfo.GetCultureInfo(Localization.Locale).EnglishName} ({Localization.Locale})";
        // "Portuguese (Brazil) (pt-BR)" becomes "PortugueseBrazilpt-BR", which contains the
        // system's "Portuguese" and so counts as a match.
        var matches = string.Concat(selected.Split('(', ')', ' ')).Contains(system, StringComparison.OrdinalIgnoreCase);
        LogEventHelper.LogEvent(matches ? "language_match" : "language_unfind",
            new("systemLanguage", system), new("selectLanguage", selected));
    }

    /// <summary>Reports the language, and the day since the first start if it is one that is counted.</summary>
    public void OpenSoftware()
    {
        LocalLanguage();

        var firstDay = PreferencesHelper.GetString(GamePreferenceKeys.KEY_GAME_OPENDAY);
        if (firstDay.Length == 0)
        {
            firstDay = Clock.Now.ToShortDateString();
            PreferencesHelper.SetString(GamePreferenceKeys.KEY_GAME_OPENDAY, firstDay);
        }

        // A stored text that the current culture cannot read as a date sends no day event and
        // stays stored.
        if (!DateTime.TryParse(firstDay, CultureInfo.CurrentCulture, out var first))
            return;

        // The stored day has no time, so the count runs from its midnight: 6 days and 8 hours
        // later gives 6 + 1 = 7, and day7_open is sent. No mark is kept, so another call on that
        // day sends it again.
        var day = (Clock.Now - first).Days + 1;
        if (dayList.Contains(day))
            LogEventHelper.LogEvent($"day{day}_open");
    }

    /// <summary>
    /// Asking also sets the mark, so a second call with the same key returns false even if the
    /// caller sent nothing.
    /// </summary>
    private static bool IsFirstTime(string key)
    {
        if (PreferencesHelper.GetInt(key) != 0)
            return false;

        PreferencesHelper.SetInt(key, Sent);
        return true;
    }

    /// <summary>Takes the step of that name, if the funnel has one: only the first levels do.</summary>
    private static void GameStepNamed(string name)
    {
        if (Enum.TryParse<GameStepEnum>(name, out var step))
            GameStep(step);
    }

    /// <summary>The funnel only moves forward: a step that is reached after a later one is never sent.</summary>
    private static void GameStep(GameStepEnum step)
    {
        var number = (int)step;
        // With 12 stored, steps 9 and 12 are both dropped and 13 is sent.
        if (PreferencesHelper.GetInt(GamePreferenceKeys.KEY_GAME_STEP) >= number)
            return;

        PreferencesHelper.SetInt(GamePreferenceKeys.KEY_GAME_STEP, number);
        Operations.LogEvent(GameZDOperateType.GAME_STEP, number);
        LogEventHelper.LogEvent($"step_{number}");
    }
}
