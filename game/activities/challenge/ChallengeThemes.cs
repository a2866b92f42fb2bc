namespace Plomby.Game.Activities.Challenge;

/// <summary>Makes a theme's saved record from the table, and its screen records from both.</summary>
internal static class ChallengeThemes
{
    /// <summary>A theme that has not been played, or null when the table has none for that week.</summary>
    public static PChallengeTheme? MakeSupplement(ChallengeWeek week)
    {
        var pictures = PicturesOf(week.Week).Select(rows => new PCollecImage
        {
            ImgId = rows.Key,
            ChestToken = rows.Any(row => row.HasRewards) ? EnumContestStatus.Started : EnumContestStatus.Unstart,
        });
        var theme = new PChallengeTheme { ThemeId = week.Week, Year = week.Year, Images = { pictures } };
        theme.RestorePlays();
        return theme.Images.Count > 0 ? theme : null;
    }

    /// <summary>The theme's pictures with every open fragment locked. A picture added to the table later is left out.</summary>
    public static List<UIThemeImageData> ConvertDataToUIData(PChallengeTheme theme) =>
    [
        .. from rows in PicturesOf(theme.ThemeId)
           let saved = theme.FindImage(rows.Key)
           where saved != null
           select new UIThemeImageData
           {
               ThemeId = theme.ThemeId,
               ImageId = rows.Key,
               ShowChest = saved.ChestToken == EnumContestStatus.Started,
               FragmentItemDatas = [.. rows.Select(row => Fragment(row.Id.Fragment, saved.FinishedFragments.Count))],
           },
    ];

    public static PCollecImage? FindImage(this PChallengeTheme theme, int imageId) =>
        theme.Images.FirstOrDefault(image => image.ImgId == imageId);

    /// <summary>The time until the plays come back; zero or less once they are due.</summary>
    public static TimeSpan WaitLeft(this PChallengeTheme theme) =>
        DateTime.FromBinary(theme.ThemeFreeZeroStamp).AddHours(Const.CHALLENGE_FREE_TIME_SPAN) - Clock.Now;

    public static void RestorePlays(this PChallengeTheme theme)
    {
        theme.ThemeFreePlayTimes = 1;
        theme.ThemeAdsPlayTimes = 1;
        theme.IsPromoted = false;
    }

    private static UIFragmentItemData Fragment(int id, int wonCount) => new()
    {
        FragmentId = id,
        FragmentFinished = wonCount >= id,
        FragmentStatus = wonCount >= id ? EnumFragmentStatus.UnKnow : EnumFragmentStatus.Lock,
    };

    private static IEnumerable<IGrouping<int, (ChallengeLevelId Id, bool HasRewards)>> PicturesOf(int themeId)
    {
        var prefix = $"{themeId}_";
        return GameTables.ChallengeLevels
            .Where(row => row.LevelId.StartsWith(prefix, StringComparison.Ordinal))
            .Select(row => (Id: ChallengeLevelId.Parse(row.LevelId), HasRewards: row.Rewards.Count > 0))
            .GroupBy(row => row.Id.Image);
    }
}
