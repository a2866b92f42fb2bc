/*
 * Takes three rewards through showing, tripling and leaving, in the order the item needs, and
 * compares where each ends; two have a button to fly to, while 9001 has none and stays at its
 * starting place.
 */
using Plomby.Game.Board;
using Plomby.Game.Flow.Rewards.Flights;
using Plomby.Tools.Drive.Bot;

namespace Plomby.Tests.Game.Flow.Rewards;

public sealed class CollectRewardItemTests
{
    [IsolatedFact]
    public void A_reward_is_multiplied_and_then_flies_to_its_button_or_fades_in_place()
    {
        using var game = new TestGame(level: 12);
        new PlayerBot(game).Advance(12);
        var window = TileItemManager.Instance.gameWindow;
        var place = new Vector2(0, 200);
        (int Id, int Num, string Tripled, Vector2 End)[] cases =
        [
            (GoodsIDs.MagicWandId, 2, "6", window.tra_PropContent.Child("3002").CanvasPosition),
            (GoodsIDs.LightId, 1, "3", window.object_LightRoot.CanvasPosition),
            (9001, 1, "3", place),
        ];

        foreach (var (id, num, tripled, end) in cases)
        {
            var item = AssetLoader.Template("CollectRewardItem")!.Instantiate().GetOrAdd<CollectRewardItem>();
            game.Wait(item.InitUI(new RewardItemCfg { GoodsId = id, Num = num }, place));
            // A count of 1 is hidden at first, yet tripling it must give 3; a count of 2 becomes
            // 6.
            Assert.Equal(num > 1, game.IsVisible("Image/count"));

            item.RewardTimesAni(3);
            game.Wait(1.1f);
            Assert.Equal(tripled, game.TextOf("Image/count"));

            // The node is only switched off, so its last position can be read.
            game.Wait(item.MovePropPos());
            Assert.False(item.Node.Active);
            RewardStage.AssertAt(end, item.Node);
        }
    }
}
