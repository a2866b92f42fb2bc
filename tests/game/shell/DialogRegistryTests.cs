/*
 * Opens the registered dialogs one after another in a running game, and checks that a forced
 * update covers a notice already open. The first test starts in the lobby and moves into a level
 * halfway, so the order of its calls matters. Its local Open shows a dialog, lets it run, checks
 * that it is on top, clears it away and strikes it off the list taken from PopupConfig.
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
using Plomby.Game.Shell.Update;
using Plomby.Tests.Game.Lobby;
using Plomby.Tools.Drive.Bot;

namespace Plomby.Tests.Game.Shell;

public sealed class DialogRegistryTests
{
    private const int Level = 32;

    [IsolatedFact]
    public void Every_registered_dialog_opens_without_a_fault()
    {
        using var game = LobbyRig.Open(Level);
        // The set is a copy of the registered types, so a dialog that is registered but not opened
        // below is left over and fails the test at its end.
        var unopened = PopupConfig.DialogToAsset.Keys.ToHashSet();
        var notice = new CommonPopupData { TitleLocalKey = "update", ContentLocalKey = "update_des" };
        List<RewardItemCfg> rewards = [new() { GoodsId = GoodsIDs.DiceId, Num = 2 }];
        var pets = PetDataManager.Instance;

        Open<DialogPrivatePolicy>();
        Open<DialogCommonNotice>(notice);
        Open<UpdateAppDialog>(notice);
        Open<SettingDialog>(new EnterSettingDialogData { SettingEntry = EnumSettingEntry.OutSideGame });
        Open<DlgRateUsWarning>(new RateUsEnterData { EnterWay = RateUsEnterData.FromSettings });
        Open<DialogDialyBonusActivity>();
        Open<DialogSaveFishWeekActivity>(ActivityDataManager.Instance.GetSaveFishActivityUIData());
        Open<FlopActivityView>();
        Open<JungleTreasureDialog>();
        Open<DialogPromotedRemoveAd>();
        Open<DialogPromotedRemoveAdDetail>();
        Open<DialogPromotToPlayChallenge>(new PromotToPlayChallengeData { EndDate = "2d" });
        Open<PromoteFacebookLoginActivity>(new EnterFacebookLoginData { Rewards = rewards });
        Open<FacebookLoginFail>();
        Open<FacebookLoginSuccess>();
        Open<DialogPetBox>();
        Open<DialogFeedPet>(PetFeeding.Of(pets.GetPetUIItemData(pets.GetBattlePetId()), pets.GetAllFoodData()));

        // The dialogs from here on belong to a level and its outcome, so the bot first takes the
        // game into one.
        new PlayerBot(game).Advance(Level);
        Open<NewGameTileGuide>(new NewGameTilePopData(EnumTileType.Shell));
        Open<DialogGameRevive>();
        Open<DialogGameFail>();
        Open<DialogGameFailAgain>();
        Open<DialogChallengeGameFail>();
        Open<DialogChallengeGameFailAgain>();
        Open<DialogChallengeGameWin>();
        Open<DialogCollectRewardTip>();
        Open<DialogCollectReward>(new DialogGameSaveFishWinData(rewards));
        // The prize is banked before the win dialog opens, and the fixed seed makes it the same on
        // each run.
        SaveFishPrize.Bank(Level, rewards, new Random(1));
        Open<DialogGameSaveFishWin>(new DialogGameSaveFishWinData(rewards));
        Open<DialogNewGameWin>(new DialogNewGameWinData());
        Assert.Empty(unopened);

        void Open<T>(IPopupData? data = null) where T : PopupBase
        {
            PopupMgr.Instance.Open<T>(data);
            game.Wait(0.6f);
            // IsType wants exactly this type, so neither a subclass nor another dialog that came
            // up on top will do.
            Assert.IsType<T>(PopupMgr.Instance.Top);
            PopupMgr.Instance.CleanPopUps();
            unopened.Remove(typeof(T));
        }
    }

    [IsolatedFact]
    public void A_forced_update_comes_up_over_an_open_notice()
    {
        using var game = LobbyRig.Open(Level);
        PopupMgr.Instance.Open<DialogCommonNotice>(new CommonPopupData { TitleLocalKey = "coming_soon", ContentLocalKey = "coming_soon_des" });
        game.Wait(1);

        var check = game.Show(Node.Create("Check")).Add<CheckUpdateApp>();
        // The task is not awaited: the test goes on while the prompt is open and looks at the top
        // dialog itself. Version 99.0.0 as the Force limit puts the running app below it.
        _ = check.CheckAppUpdatePopup("""{ "Version": "99.0.0", "Force": "99.0.0" }""");
        game.Wait(1);

        Assert.IsType<UpdateAppDialog>(PopupMgr.Instance.Top);
    }
}
