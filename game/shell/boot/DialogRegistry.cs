/*
 * Maps dialog classes to the names of the templates that build them, in PopupConfig.DialogToAsset.
 * BeforeGameInit calls Fill during start-up, because the entries must exist before a dialog is
 * opened by its class, as PopTask.Show does. Each name has to match a Template attribute, as
 * "DialogRateUsWarning" does on DlgRateUsWarningTemplate.Build.
 */
using Plomby.Game.Activities.Challenge.Dialogs;
using Plomby.Game.Activities.Facebook;
using Plomby.Game.Activities.Pets.Screens;
using Plomby.Game.Activities.RemoveAds;
using Plomby.Game.Features.Guides;
using Plomby.Game.Flow.Results.Collect;
using Plomby.Game.Flow.Results.SaveFish;
using Plomby.Game.Lobby.Dialogs;
using Plomby.Game.Lobby.Rating;
using Plomby.Game.Shell.Splash;

namespace Plomby.Game.Shell.Boot;

/// <summary>The template of every dialog that is opened by its class.</summary>
public static class DialogRegistry
{
    /// <summary>
    /// A new dialog needs a line here unless it is registered elsewhere, as ShopAdPack does for
    /// DialogRemoveAd.
    /// </summary>
    public static void Fill()
    {
        Add<SettingDialog>("DialogSetting");
        Add<DlgRateUsWarning>("DialogRateUsWarning");
        Add<DialogCommonNotice>("DialogCommonNotice");
        Add<UpdateAppDialog>("UpdateAppDialog");
        Add<DialogPrivatePolicy>("DialogPrivatePolicy");
        Add<DialogChallengeGameWin>("DialogChallengeGameWin");
        Add<DialogChallengeGameFail>("DialogChallengeGameFail");
        Add<DialogPromotToPlayChallenge>("DialogPromotToPlayChallenge");
        Add<DialogChallengeGameFailAgain>("DialogChallengeGameFailAgain");
        Add<NewGameTileGuide>("GuideNewGameTileRoot");
        Add<DialogDialyBonusActivity>("DialogDailyBonus");
        // The template's name need not follow the class: this one differs, so search for both when
        // renaming.
        Add<DialogSaveFishWeekActivity>("DialogDailySaveFishTask");
        Add<FlopActivityView>("LobbyFlopView");
        Add<DialogPromotedRemoveAd>("DialogPromotedRemoveAd");
        Add<JungleTreasureDialog>("JungleTreasureDialog");
        Add<DialogPetBox>("PetBoxDialog");
        Add<DialogFeedPet>("DialogFeedPet");
        Add<DialogPromotedRemoveAdDetail>("DialogPromotedRemoveAdDetail");
        Add<DialogGameFail>("DialogGameFail");
        Add<DialogGameFailAgain>("DialogGameFailAgain");
        Add<DialogGameSaveFishWin>("DialogGameSaveFishWin");
        Add<DialogGameRevive>("DialogGameRevive");
        Add<DialogCollectReward>("DialogCollectReward");
        Add<DialogCollectRewardTip>("DialogGoldBoxTip");
        Add<DialogNewGameWin>("DialogNewGameWin");
        Add<PromoteFacebookLoginActivity>("DialogFacebookLogin");
        Add<FacebookLoginFail>("DialogFacebookLoginFailed");
        Add<FacebookLoginSuccess>("DialogFacebookLoginSuccess");
    }

    /// <summary>
    /// The compiler checks the class but not the template's name, so a misspelt name still builds.
    /// </summary>
    private static void Add<TDialog>(string template) => PopupConfig.DialogToAsset.Add(typeof(TDialog), template);
}
