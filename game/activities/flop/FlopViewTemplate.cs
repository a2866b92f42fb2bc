/*
 * Builds the node trees of the popup and of the won gift. View puts the booth, header, table and
 * congratulation together from the private methods. FlopActivityView, FlopGameNodeView,
 * FlopTickets and FlopGiftScroller find these nodes by name or path, so a node renamed or moved
 * here must be changed there too.
 */
using Plomby.Game.Activities.Flop.Cards;

namespace Plomby.Game.Activities.Flop;

/// <summary>The card flop as a fairground booth: prizes on the shelf, and cards on the felt below.</summary>
public static class FlopViewTemplate
{
    internal const string Gift = "FlopGift";

    /// <summary>How much larger than on the ladder a gift is while it waits to be claimed.</summary>
    internal const float GiftZoom = 1.6f;

    private static readonly ParticleStyle Confetti = new("result_confetti", "result_streamer")
    {
        Burst = 46,
        Life = (1.4f, 2.2f),
        Size = (18, 34),
        Direction = (35, 145),
        Speed = (500, 1100),
        Drag = 2.2f,
        Gravity = 600,
        Spin = (-360, 360),
        Colors = [Palette.Gold, Palette.Shallows, Color.Hex(0xff8fb5), Color.White],
    };

    [Template("LobbyFlopView")]
    public static Node View() => Ui.Node("LobbyFlopView",
        Ui.Image("Booth", "flop_booth"),
        Ui.Layer("SafeArea", Header(), Table(), Congratulation().Hidden()))
        .Sized(Screen.Width, Screen.Height);

    [Template(Gift)]
    public static Node WonGift() => Ui.Image(Gift, "flop_box_001").Passive();

    /// <summary>
    /// Only ticket t1 is built; FlopTickets clones it for the others. The ladder is shifted by -30
    /// because its row, which leaves the gaps out of its width, spans -297.6 to 357.6 and so
    /// centres on 30.
    /// </summary>
    private static Node Header() => Ui.Layer("TopImg",
        Frames.Ribbon("Ribbon", Hue.Gold, 480).At(0, 492),
        Labels.Light("TextPro", "lucky_flop", 48, Hue.Gold).OneLine().Sized(330, 70).At(0, 506),
        Buttons.Close("closeBtn").At(302, 492),
        Badges.Timer("timeNode", "timeTxt", 210).At(-176, 392),
        Ui.Row("Tickets", 10, Ticket("t1")).At(150, 394),
        Ladder().At(-FlopGiftScroller.Gap, 254));

    private static Node Ticket(string name) =>
        Ui.Image(name, "flop_ticket_001", Ui.Icon("status", "flop_close", 46).At(20, -12).Hidden());

    private static Node Ladder()
    {
        // The scroller can give positions before it has a node, since they depend only on
        // CurrentGiftIndex, which is 0 here. That is why cell 0 is built lit and at full scale.
        var ladder = new FlopGiftScroller();
        var cells = Enumerable.Range(0, FlopGiftScroller.CellCount).Select(index =>
            Ui.Node(FlopGiftScroller.CellName(index),
                Ui.Image("Bg", FlopGiftScroller.FrameSprite(isLit: index == 0),
                    Ui.Image("Image", FlopGiftScroller.BoxSprite(index, isOpen: false)).Scaled(0.88f).At(0, 4).Passive(),
                    Badges.Lock("lock", 76).At(78, -46)))
            .Scaled(index == 0 ? 1 : FlopGiftScroller.SmallScale)
            .At(ladder.GetFlopGiftPositionX(index), 0));
        var row = Ui.Node("HGiftScroller", cells).With(ladder);
        // Gift 0 is the one played for before the first win, so it alone starts without a lock.
        row.Children[0].Child("Bg/lock").Active = false;
        return row;
    }

    /// <summary>
    /// The insets keep the table below the 490 of the header and the cards above the buttons;
    /// SetStateData sets the lower one anew for each state.
    /// </summary>
    private static Node Table() => Ui.Node("FlopGame",
        Ui.Node("GameArea",
            FlopCardTemplates.Cards().Named("tiles"),
            Labels.Light("titleTxt", "lucky_flop_play", 32).Sized(590, 84).Anchored(Alignment.Top).At(0, -96),
            Ui.Icon("Loser", "result_fish_sad", 320).At(0, -50).Bobbing().Swaying(3).Hidden(),
            Tray())
        .Stretch(new Insets(0, 0, 0, FlopGameNodeView.ButtonRoom)),
        Ui.Node("VButtons",
            Buttons.Green("btnTop", "retry", 360, 112, label: "TextPro"),
            AdTemplates.Button("btnBottom", "retry", 360, 112).Hidden())
        .Anchored(Alignment.Bottom).At(0, 112))
        .Stretch(new Insets(0, FlopGameNodeView.HeaderHeight, 0, 0));

    /// <summary>
    /// As wide as FlopHand.TraySlots cards side by side and one card high, so its size follows
    /// CardSize.
    /// </summary>
    private static Node Tray() => Ui.Node("poolNode",
        Ui.Image("Rim", "flop_tray").At(0, -2),
        Badges.Lock("lockIcon", 104).Hidden(),
        Labels.Light("TextPro", "comeback_tomorrow", 36).Sized(430, 110).Hidden())
        .Sized(FlopHand.TraySlots * FlopCardTemplates.CardSize.X, FlopCardTemplates.CardSize.Y)
        .Pivoted(Alignment.Bottom).Anchored(Alignment.Bottom).At(0, 20);

    /// <summary>
    /// The rays, sparkles and confetti sit at (0, -200), the same as WonGiftPosition, so they must
    /// be moved together.
    /// </summary>
    private static Node Congratulation() => Ui.Layer("Congratulate",
        Shine.Rays("Rays", 600).At(0, -200),
        Shine.Sparkles("Sparkles", 400).At(0, -200),
        Labels.Headline("Headline", "lucky_flop_win").OneLine().Sized(580, 100).At(0, 20),
        Ui.Particles("Confetti", Confetti).At(0, -200),
        Buttons.Green("btnClaim", "claim", 360, 112).At(0, -490).Hidden());
}
