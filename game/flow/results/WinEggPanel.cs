/*
 * Settles the hatching egg when the win dialog opens: HnadlePetEgg either hatches it at once or
 * starts a count-down of one-second ticks that ends in Hatch. Both ways share _secondsLeft, which
 * DisplayTimeBase keeps in step with the text. An egg that is already due calls onHatched before
 * HnadlePetEgg returns, so the receiver must be ready by then.
 */
namespace Plomby.Game.Flow.Results;

/// <summary>The win dialog's egg, which hatches once its level is passed or its count-down ends.</summary>
internal sealed class WinEggPanel(Node root, Action<HatchingEggData> onHatched)
{
    private const int ByLevel = 1, ByTime = 2;

    private long _secondsLeft;

    /// <summary>Shows the hatching egg, and tells whether there is one.</summary>
    public bool HnadlePetEgg()
    {
        var egg = PetDataManager.Instance.HasEggInHatching();
        root.Active = egg is not null;
        if (egg is null)
            return false;

        if (GoodsMgr.Instance.GetGoodsItemById(egg.EggId) is { } goods)
            root.Get<Image>("PetEgg").Sprite = AssetBundleCacheManager.Instance.GetSprite(goods.Image2);
        root.Get<RichText>("Image/TextPro")
            .BindLocal("pet_egg_unlock", new Dictionary<string, object?> { ["level"] = egg.UnlockOpenLevel });

        // The comparison is strict: an egg with unlock level 10 opens when the current level is
        // 11.
        var isLevelPassed = UserCacheMgr.Instance.GetCurrentLevel() > egg.UnlockOpenLevel;
        // The cast drops fractions, so 0.9 seconds left counts as 0 and hatches now;
        // DisplayTimeBase lifts a past end time to 0.
        DisplayTimeBase(isLevelPassed ? 0 : (long)(DateTime.FromBinary(egg.HatchingEndTime) - Clock.Now).TotalSeconds);
        if (isLevelPassed)
            LogEventHelper.LogEvent("egg_level_open");

        if (_secondsLeft > 0)
            DisplayTimeFunction(egg);
        else
            Hatch(egg, isLevelPassed ? ByLevel : ByTime);
        return true;
    }

    private void DisplayTimeFunction(HatchingEggData egg) => root.Every(1, () => HandlePetEggTime(egg)).Unscaled();

    private void HandlePetEggTime(HatchingEggData egg)
    {
        // The timer is not stopped at zero, so this keeps later ticks from hatching the egg again.
        if (_secondsLeft == 0)
            return;

        DisplayTimeBase(_secondsLeft - 1);
        if (_secondsLeft > 0)
            return;
        LogEventHelper.LogEvent("egg_time_open");
        Hatch(egg, ByTime);
    }

    private void DisplayTimeBase(long seconds)
    {
        _secondsLeft = seconds = Math.Max(0, seconds);
        root.Get<RichText>("TimeBg/TextPro").SetLocalWithString(Figures.HoursClock(TimeSpan.FromSeconds(seconds)));
    }

    private void Hatch(HatchingEggData egg, int openType)
    {
        PetDataManager.Instance.ForceHatchingEggFinished();
        PetDataManager.Instance.SetEggOpen(egg.EggId, openType);
        onHatched(egg);
    }
}
