using static Plomby.Game.Activities.Challenge.Pictures.Figures;

namespace Plomby.Game.Activities.Challenge.Pictures;

/// <summary>
/// Composes the challenge's pictures from the game's own art. The three of a theme follow its star on a dive: from the shore,
/// through open water, to a find on the sea floor. Places are measured from the upper left corner.
/// </summary>
public static class ChallengePictures
{
    public const float Width = 900, Height = 372;
    public const int FragmentCount = 3;

    /// <summary>Where the picture's upper edge lies in a backdrop, as a share of the backdrop's height.</summary>
    private const float OpenWaterDepth = 0.2f, SeaFloorDepth = 0.69f;

    /// <summary>The least part of a figure that a fragment shows, if it shows any: less would read as a sliver at its edge.</summary>
    public const float FairShare = 0.25f;

    private static readonly string[] FloorDwellers = [Crab, Starfish, Urchin, Scallop];

    public static Sprite Whole(int themeId, int imageId) =>
        Sprite.Collage($"{themeId}_{imageId}", new Vector2(Width, Height), Scene(themeId, imageId));

    /// <summary>An upright strip of its picture, named by its level id.</summary>
    public static Sprite Fragment(ChallengeLevelId id)
    {
        const float width = Width / FragmentCount;
        var centre = new Vector2(Width / 2 - width * (id.Fragment - 1), Height / 2);
        return Sprite.Collage(id.ToString(), new Vector2(width, Height), [new Sticker(Whole(id.Theme, id.Image), centre, Width)]);
    }

    /// <summary>What a picture is made of, backmost first.</summary>
    public static IEnumerable<Sticker> Scene(int themeId, int imageId)
    {
        var cast = ThemeCast.Of(themeId);
        var scene = (imageId % 3) switch
        {
            1 => Shore(cast),
            2 => [Backdrop(cast, OpenWaterDepth), .. OpenWater(cast, themeId)],
            _ => SeaFloor(cast, themeId),
        };
        return ((themeId + imageId) % 2 == 0 ? scene : scene.Select(Reflected)).Select(ClearOfSlivers);
    }

    /// <summary>A figure that the edge of a fragment would cut to a sliver moves over to the side that holds the most of it.</summary>
    private static Sticker ClearOfSlivers(Sticker sticker)
    {
        if (sticker.Width >= Width || sticker.Sprite.Name == Glow)
            return sticker;

        for (var edge = Width / FragmentCount; edge < Width; edge += Width / FragmentCount)
        {
            var (left, right) = (sticker.Centre.X - sticker.Width / 2, sticker.Centre.X + sticker.Width / 2);
            var share = (edge - left) / sticker.Width;
            var shift = share switch
            {
                > 0 and < FairShare => edge - left,
                > 1 - FairShare and < 1 => edge - right,
                _ => 0,
            };
            sticker = sticker with { Centre = sticker.Centre + new Vector2(shift, 0) };
        }

        return sticker;
    }

    private static Sticker[] Shore(ThemeCast cast) =>
    [
        Put($"challenge_shore_{cast.Sky}".ToLowerInvariant(), Width / 2, Height / 2, Width),
        Put(cast.Landmark, 120, 160, 230),
        Put(cast.Islander, 238, 240, 116),
        Put(Scallop, 44, 284, 40, -14),
        Put(cast.Afloat, 790, 252, cast.Afloat == Buoy ? 130 : 190, 5).FacingLeft(),
        Put(cast.Star, 470, 190, 220, -16),
        Put(cast.Friend, 640, 288, 104, -24),
        .. Bubbles(372, 306),
        Put($"challenge_surf_{cast.Sky}".ToLowerInvariant(), Width / 2, Height / 2, Width),
    ];

    private static Sticker[] OpenWater(ThemeCast cast, int themeId) => (themeId % 3) switch
    {
        0 => Parade(cast),
        1 => Meeting(cast),
        _ => RoundDance(cast),
    };

    /// <summary>The star leads its young in a wavy line.</summary>
    private static Sticker[] Parade(ThemeCast cast) =>
    [
        Put(Glow, 660, 186, 400),
        Put(cast.Friend, 250, 76, 84, 8), Put(cast.Friend, 350, 58, 64, -6), Put(cast.Friend, 500, 318, 76, -10),
        Put(cast.Star, 110, 226, 104, 12), Put(cast.Star, 248, 262, 128, -4), Put(cast.Star, 420, 196, 168, -14),
        Put(cast.Star, 670, 186, 280, 5),
        .. Bubbles(830, 150), .. Bubbles(130, 130),
    ];

    /// <summary>The star and its friend come face to face, each with a following.</summary>
    private static Sticker[] Meeting(ThemeCast cast) =>
    [
        Put(Glow, 440, 186, 460),
        Put(cast.Star, 110, 110, 116, 10), Put(cast.Star, 130, 280, 96, -12), Put(cast.Star, 330, 192, 270, -5),
        Put(cast.Friend, 596, 196, 190, -6).FacingLeft(),
        Put(cast.Friend, 770, 100, 100, 12).FacingLeft(),
        Put(cast.Friend, 790, 268, 116, -12).FacingLeft(),
        Put("pet_heart", 486, 76, 64, 10), Put("pet_heart", 534, 44, 36, 20),
        .. Bubbles(690, 330), .. Bubbles(220, 110),
    ];

    /// <summary>Friends swim rings round the star.</summary>
    private static Sticker[] RoundDance(ThemeCast cast) =>
    [
        Put(Glow, 450, 186, 440),
        Put(cast.Friend, 116, 170, 130, -34), Put(cast.Friend, 262, 76, 96, -12), Put(cast.Friend, 650, 76, 96, 12),
        Put(cast.Friend, 784, 200, 130, -30).FacingLeft(),
        Put(cast.Friend, 650, 300, 108, -8).FacingLeft(),
        Put(cast.Friend, 250, 296, 108, 12).FacingLeft(),
        Put(cast.Star, 450, 186, 276),
        Put(Sparkle, 290, 190, 46), Put(Sparkle, 620, 180, 38), .. Bubbles(800, 100),
    ];

    private static Sticker[] SeaFloor(ThemeCast cast, int themeId)
    {
        var dwellers = Array.FindAll(FloorDwellers, dweller => dweller != cast.Find);
        return
        [
            Backdrop(cast, SeaFloorDepth),
            Put(Glow, 460, 230, 420),
            Put(Weed, 350, 262, 84, -8), Put(Weed, 574, 272, 70, 8),
            Put(cast.Find, 460, 250, 200, -4),
            Put(Sparkle, 372, 150, 50), Put(Sparkle, 548, 136, 40), Put(Sparkle, 468, 96, 30),
            Put(cast.Star, 196, 142, 210, 14),
            Put(cast.Friend, 704, 140, 140, 14).FacingLeft(),
            Put(cast.Friend, 802, 70, 76, 10).FacingLeft(),
            Put(dwellers[themeId % dwellers.Length], 680, 316, 92, 6),
            Put(dwellers[(themeId + 1) % dwellers.Length], 232, 328, 64, -10),
            .. Bubbles(616, 100),
        ];
    }

    private static Sticker Backdrop(ThemeCast cast, float depth)
    {
        const float height = Width * Screen.Height / Screen.Width;
        return Put($"bg_chapter_{(int)cast.Waters}", Width / 2, height * (0.5f - depth), Width);
    }

    private static Sticker[] Bubbles(float x, float y) =>
        [Put(Bubble, x, y, 22), Put(Bubble, x + 16, y - 32, 32), Put(Bubble, x - 6, y - 66, 18)];

    private static Sticker Put(string sprite, float x, float y, float width, float degrees = 0) =>
        new(AssetBundleCacheManager.Instance.GetSpriteSync(sprite), new Vector2(x, y), width) { Degrees = degrees };

    private static Sticker FacingLeft(this Sticker sticker) => sticker with { Mirrored = true };

    private static Sticker Reflected(Sticker sticker) =>
        sticker with { Centre = sticker.Centre with { X = Width - sticker.Centre.X }, Mirrored = !sticker.Mirrored };
}
