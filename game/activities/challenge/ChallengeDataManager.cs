using System.Globalization;

namespace Plomby.Game.Activities.Challenge;

/// <summary>
/// The weekly challenge: a theme of pictures for each week, won fragment by fragment, with one free play and one by ad before
/// a wait brings both back.
/// </summary>
public sealed class ChallengeDataManager : Singleton<ChallengeDataManager>
{
    private const int NotAMapLevel = -1;

    private ChallengeDataManager()
    {
    }

    /// <summary>The pictures of every stored theme, the current theme last; empty until the first rebuild.</summary>
    public List<List<UIThemeImageData>> BigChallengeData { get; private set; } = [];

    public List<UIThemeImageData>? CurrentThemeImageDatas { get; set; }

    public int CurrentThemeId { get; set; }

    public int GetCurrentThemeID { get; set; }

    private static PChallengeDatas Record => UserCacheMgr.Instance.ChallengeData;

    private static ChallengeWeek ThisWeek => ChallengeWeek.Of(Clock.Now);

    public static ChallengeLevelId SplitLevelIdToThemeImageFragmentId(string levelId) => ChallengeLevelId.Parse(levelId);

    /// <summary>Brings the challenge up to date, once in a run and only when it is unlocked.</summary>
    public void Initialize()
    {
        if (BigChallengeData.Count == 0 && FeatureDataManager.Instance.IsFeatureUnlock(EnumFeatureKey.Challenge))
            CheckChallengeDataAndConvertToBigChallenge();
    }

    /// <summary>Restores the plays that are due, adds the themes up to this week's, and rebuilds the screen records.</summary>
    public void CheckChallengeDataAndConvertToBigChallenge()
    {
        DateOlderThemes();
        if (FindTheme(ThisWeek) is { } theme && theme.WaitLeft() <= TimeSpan.Zero)
            theme.RestorePlays();
        AdvanceToThisWeek();

        BigChallengeData = [.. Record.ThemeDatas.Select(ChallengeThemes.ConvertDataToUIData)];
        if (BigChallengeData.Count == 0)
            return;

        ShowAsCurrent(Record.ThemeDatas[^1], BigChallengeData[^1]);
        UserCacheMgr.Instance.SaveCache();
    }

    public bool HasFreeChallengeTime() => FindTheme(ThisWeek)?.ThemeFreePlayTimes > 0;

    public bool HasLevelToChallenge() => BigChallengeData is [.., var current] && current.Exists(picture => picture.ShowChest);

    /// <summary>This week's theme if the lobby should prompt the player to play it, else -1.</summary>
    public int GetPromotedAndAvailableThemeId() =>
        FindTheme(ThisWeek) is { IsPromoted: false } theme && (theme.ThemeFreePlayTimes > 0 || theme.WaitLeft() > TimeSpan.Zero)
            ? theme.ThemeId
            : -1;

    public void SetSeenPromotedThemeId(int themeId)
    {
        if (FindTheme(themeId) is not { } theme)
            return;

        theme.IsPromoted = true;
        UserCacheMgr.Instance.SaveCache();
    }

    public ChallengeGameLevelConfig GetChallengeGameLevelConfig(string levelId) =>
        GameTables.ChallengeLevels.Single(row => row.LevelId == levelId);

    /// <summary>Counts a start of a fragment's level. Only a win uses up a play.</summary>
    public void StartChallenge(string levelId)
    {
        var id = ChallengeLevelId.Parse(levelId);
        if (FindImage(id) is not { } image)
            return;

        if (FindStarts(id) is { } starts)
            starts.PlayingTimes++;
        else
            image.FragmentPlayingData.Add(new PFragmentData { FragId = id.Fragment, PlayingTimes = 1 });
        UserCacheMgr.Instance.SaveCache();
    }

    public int GetPlayingTimeWithChallengeLevelId(string levelId) =>
        FindStarts(ChallengeLevelId.Parse(levelId))?.PlayingTimes ?? 0;

    /// <summary>The ad for the theme's play by ad has been watched: the play is the player's, on disk, until a win uses it.</summary>
    public void PayAdPlay(string levelId)
    {
        if (FindTheme(ChallengeLevelId.Parse(levelId).Theme) is not { ThemeAdsPlayTimes: > 0 } theme)
            return;

        theme.AdPlayPaid = true;
        RewardBank.SaveNow();
    }

    /// <summary>Uses up the free play of the level's theme, or else its play by ad.</summary>
    public void ChangeChallengeFreeData(string levelId)
    {
        if (FindTheme(ChallengeLevelId.Parse(levelId).Theme) is not { } theme)
            return;

        if (theme.ThemeFreePlayTimes > 0)
        {
            theme.ThemeFreePlayTimes--;
            theme.ThemeFreeZeroStamp = SavedTime.Now;
        }
        else if (theme.ThemeAdsPlayTimes > 0)
        {
            theme.ThemeAdsPlayTimes--;
            theme.AdPlayPaid = false;
        }

        UserCacheMgr.Instance.SaveCache();
    }

    /// <summary>Records the end of a fragment's level, and lists the goods of the chest that a win paid.</summary>
    public void EndChallenge(string levelId, bool success, out List<RewardItemCfg> rewards)
    {
        rewards = [];
        if (!success)
            return;

        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_FINISHED_GAME_LEVEL, NotAMapLevel);
        ChangeChallengeFreeData(levelId);
        var id = ChallengeLevelId.Parse(levelId);
        if (FindImage(id) is not { ImgId: > 0 } image)
            return;

        image.FinishedFragments.Add(id.Fragment);
        rewards = GetChallengeGameLevelConfig(levelId).Rewards.Copy();
        if (rewards.Count > 0)
        {
            image.ChestToken = EnumContestStatus.Rewarded;
            RewardBank.BankChallengeChest(levelId, rewards);
        }
        else
            RewardBank.SaveNow();

        RebuildForFinishAnimation(id);
        if (rewards.Count > 0)
            ShowChestOpening(id);
    }

    /// <summary>
    /// The chest that a win granted and the album has not yet shown to its end, in this run or an earlier one, marked on the
    /// screen records for its opening; null when there is none. A chest whose week is no longer kept is never shown.
    /// </summary>
    public (string FragmentId, List<RewardItemCfg> Rewards)? ChestToShow()
    {
        if (RewardBank.UnshownChallengeChest() is not { } chest)
            return null;

        var id = ChallengeLevelId.Parse(chest.FragmentId);
        if (FindImage(id) is null)
        {
            RewardBank.ShownChallengeChest(chest.FragmentId);
            return null;
        }

        ShowChestOpening(id);
        return chest;
    }

    /// <summary>Forgets every theme and its progress.</summary>
    public void Clear()
    {
        Record.ThemeDatas.Clear();
        UserCacheMgr.Instance.SaveCache();
        BigChallengeData.Clear();
    }

    private static PChallengeTheme? FindTheme(ChallengeWeek week) =>
        Record.ThemeDatas.FirstOrDefault(theme => ChallengeWeek.Of(theme) == week);

    /// <summary>The theme that a level id means: the latest stored one of its week.</summary>
    private static PChallengeTheme? FindTheme(int themeId) => Record.ThemeDatas.LastOrDefault(theme => theme.ThemeId == themeId);

    private static int LatestIndexOf(int themeId)
    {
        var themes = Record.ThemeDatas;
        var index = themes.Count - 1;
        while (index >= 0 && themes[index].ThemeId != themeId)
            index--;
        return index;
    }

    private static PCollecImage? FindImage(ChallengeLevelId id) => FindTheme(id.Theme)?.FindImage(id.Image);

    private static PFragmentData? FindStarts(ChallengeLevelId id) =>
        FindImage(id)?.FragmentPlayingData.FirstOrDefault(fragment => fragment.FragId == id.Fragment);

    /// <summary>Fills in the weeks that the player missed, up to a year of them, except at the first build.</summary>
    private static void AdvanceToThisWeek()
    {
        var now = ThisWeek;
        var isFirstBuild = Record.Week == 0;
        if (isFirstBuild)
            Record.Week = now.Week;

        var weeks = isFirstBuild || Record.ThemeDatas.Count == 0
            ? [now]
            : Record.ThemeDatas.Max(ChallengeWeek.Of).Until(Clock.Now);
        foreach (var week in weeks)
        {
            if (ChallengeThemes.MakeSupplement(week) is { } theme)
                Record.ThemeDatas.Add(theme);
        }
    }

    /// <summary>
    /// Gives a theme stored without its year the year in which it was written: that of its last free play, or else the
    /// latest year that fits before the theme stored after it, as themes are stored oldest first.
    /// </summary>
    private static void DateOlderThemes()
    {
        var later = ThisWeek;
        foreach (var theme in Enumerable.Reverse(Record.ThemeDatas))
        {
            if (theme.Year == 0)
            {
                theme.Year = theme.ThemeFreeZeroStamp != 0
                    ? ISOWeek.GetYear(DateTime.FromBinary(theme.ThemeFreeZeroStamp))
                    : theme.ThemeId <= later.Week ? later.Year : later.Year - 1;
            }

            later = ChallengeWeek.Of(theme);
        }
    }

    private static void ShowAsCurrent(PChallengeTheme theme, List<UIThemeImageData> pictures)
    {
        var timeLeft = Figures.Wait(TimeSpan.FromDays(ActivityCalendar.GetEndOfWeek()) - Clock.Now.TimeOfDay);
        foreach (var picture in pictures)
        {
            picture.IsCurrentTheme = true;
            picture.LastTime = timeLeft;
        }

        var next = pictures.SelectMany(picture => picture.FragmentItemDatas).FirstOrDefault(part => !part.FragmentFinished);
        if (next == null || ChallengeWeek.Of(theme) != ThisWeek)
            return;

        next.FragmentStatus = theme switch
        {
            { ThemeFreePlayTimes: > 0 } or { ThemeAdsPlayTimes: > 0, AdPlayPaid: true } => EnumFragmentStatus.FreeToPlay,
            { ThemeAdsPlayTimes: > 0 } => EnumFragmentStatus.AdToPlay,
            _ => EnumFragmentStatus.WaitTimeToPlay,
        };
        if (next.FragmentStatus == EnumFragmentStatus.WaitTimeToPlay)
            next.EndDateTimeToFreePlay = theme.WaitLeft();
    }

    private UIFragmentItemData? FindShown(ChallengeLevelId id) => BigChallengeData.ElementAtOrDefault(LatestIndexOf(id.Theme))
        ?.FirstOrDefault(picture => picture.ImageId == id.Image)
        ?.FragmentItemDatas.Find(fragment => fragment.FragmentId == id.Fragment);

    private void RebuildForFinishAnimation(ChallengeLevelId won)
    {
        var before = FindShown(won);
        CheckChallengeDataAndConvertToBigChallenge();
        if (before == null || FindShown(won) is not { FragmentFinished: true } fragment)
            return;

        fragment.NeedPlayFinishedAniamtion = true;
        fragment.FragmentStatus = before.FragmentStatus;
        fragment.FragmentFinished = before.FragmentFinished;
    }

    private void ShowChestOpening(ChallengeLevelId won)
    {
        var wonTheme = LatestIndexOf(won.Theme);
        foreach (var (index, theme) in BigChallengeData.Index())
        {
            foreach (var picture in theme)
            {
                picture.IsCurrentTheme = index == wonTheme;
                if (picture.IsCurrentTheme && picture.ImageId == won.Image)
                    picture.ShowChest = picture.IsJustFinished = true;
            }
        }
    }
}
