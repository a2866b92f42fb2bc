/*
 * Builds the lobby's node tree in one expression and then connects it to the components that run
 * it. The As calls capture the list, buttons and blocker while the tree is built, and these go
 * into InitMapScroller on the canvas and LobbyHome on the root. LobbyHome also looks nodes up by
 * name, such as "MapContainer/UI" and "down/Tips", so a renamed or moved node must be changed
 * there too.
 */
using Plomby.Game.Lobby.Map;
using Plomby.Game.Lobby.Pet;

namespace Plomby.Game.Lobby;

/// <summary>The lobby scene: the map, and over it the icon columns, the play button and the dock.</summary>
public static class LobbyHomeTemplate
{
    /// <summary>
    /// The bubbles and the fishing layer share this order, below UiOrder, so the buttons and the
    /// dock are drawn over them.
    /// </summary>
    private const int PetOrder = 18;
    private const int UiOrder = 20;
    private const float ColumnX = 290;

    /// <summary>The columns begin below the ad banner.</summary>
    private const float ColumnTop = 528;

    /// <summary>The dock's tips, above its entries, stand in the gap below the play button rather than over it.</summary>
    private const float TipY = 222, TipHeight = 104, PlayButtonY = -296;

    private static readonly ParticleStyle Bubbles = new("bubble")
    {
        Rate = 1.1f,
        Prewarm = true,
        Pace = Pace.Breathing,
        Life = (7, 11),
        Size = (14, 40),
        Area = new(Screen.Width, 900),
        Direction = 90,
        Speed = (45, 90),
        Wobble = 14,
        AlphaOverLife = ParticleStyle.FadeInAndOut,
    };

    [Template("LobbyHome")]
    public static Node Build()
    {
        // The right column starts 108 lower than the left to make room for the gear: centred at
        // 480 and 92 high, the gear ends at 434, and the column begins at 420. CantDrag comes last
        // in the UI layer, so that it covers the other controls once it is shown.
        var canvas = Ui.Layer("MapContainer",
            MapList().As(out var list),
            Ui.Particles("Bubbles", Bubbles).At(0, -300).Passive().Sorted(PetOrder),
            FishingInMapTemplate.Root().Sorted(PetOrder),
            Ui.Layer("UI",
                IconColumn("leftIcons").At(-ColumnX, ColumnTop),
                IconColumn("rightIcons").At(ColumnX, ColumnTop - 108),
                Buttons.Round("Gear", "icon_gear", size: 92).At(ColumnX + 6, ColumnTop - 48).As(out var gear),
                Buttons.Round("BtnSetting", "icon_gear").Hidden().As(out var setting),
                Dock(),
                Ui.Node("BtnEnterContainer", Shine.Shadow("Shadow", 420).At(0, -44), PlayButton().As(out var start))
                    .At(0, PlayButtonY)
                    .As(out var enter),
                Ui.Fill("CantDrag", Color.Clear).Hidden().As(out var blocker))
            .Sorted(UiOrder));

        // This has to follow the tree, since it takes the nodes captured there. BtnSetting is the
        // hidden button; the visible gear gets its own tap handler below.
        var map = new InitMapScroller
        {
            scroller = list.Get<RecyclingList>(),
            BtnStart = start,
            BtnSetting = setting,
            CanvasTrans = canvas,
            CantDrag = blocker.Get<Image>(),
        };
        gear.OnTap(InitMapScroller.PopSettingDialog);
        return Ui.Layer("LobbyHome", canvas.With(map), AnimationLayerTemplate.Build())
            .With(new LobbyHome { BtnEnterContainer = enter });
    }

    /// <summary>The padding lets the first and the last level come to rest above the play button.</summary>
    private static Node MapList() => Ui.Layer("Map", Ui.Node("Content"))
        .With(new RecyclingList { PaddingBefore = 508, PaddingAfter = 450, LookAhead = 820 });

    /// <summary>
    /// With the pivot at the top, a column keeps its upper edge in place and grows downwards as
    /// icons are added.
    /// </summary>
    private static Node IconColumn(string name) => Ui.Column(name, 6).Pivoted(Alignment.Top);

    /// <summary>
    /// The caption needs a level number as an argument, so it is set through Saying; it reads as
    /// level 1 until other code replaces it.
    /// </summary>
    private static Node PlayButton() => Buttons.Green("BtnStart", width: 380, height: 124)
        .With<ButtonPro>(button => button.Node.Child("text").Saying("level_num", 1))
        .WithIcon("icon_play");

    /// <summary>
    /// LobbyHome finds the three entries by these names and adds their icon components. Entries 190
    /// wide at steps of 226 leave gaps of 36.
    /// </summary>
    private static Node Dock() => Ui.Node("down",
        Ui.Image("Dock", "lobby_dock").Pivoted(Alignment.Bottom),
        Entry("Rank", "Main_Rank", "map_rank").At(-226, 84),
        Entry("Challenge", "Main_Challenge", "map_challenge").At(0, 84),
        Entry("Pet", "Main_Pet", "pet").At(226, 84),
        Frames.Speech("Tips", 256, TipHeight, EnumDirection.Bottom,
            Labels.Dark("TextPro", "map_pets_locked", 28).Stretch(new Insets(16, 14, 16, 16)))
        .At(0, TipY)
        .Passive()
        .Hidden())
    .Anchored(Alignment.Bottom);

    /// <summary>
    /// The clear fill makes the whole 190 by 150 area the entry's surface, not just the picture.
    /// The caption shrinks on one line, so a long translation does not wrap out of its 40 units of
    /// height.
    /// </summary>
    private static Node Entry(string name, string picture, string key) => Ui.Fill(name, Color.Clear,
        Ui.Icon("Picture", picture, 112).At(0, 14),
        Labels.Light("TextPro", key, 28).OneLine().Sized(190, 40).At(0, -54),
        Badges.RedDot("redDot").At(48, 52).Hidden())
    .Sized(190, 150)
    .Pressable();
}
