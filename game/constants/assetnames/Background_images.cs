/*
 * Names one asset group and the background pictures in it, as compile-time constants that stand
 * for the exact address strings.
 */
namespace Plomby.Game.Constants.AssetNames;

/// <summary>The addresses of the asset group "background_images".</summary>
public static class Background_images
{
    public const string BundleName = "background_images";

    /// <summary>
    /// Has no underscore, unlike "bg_1_undersea" below, which is a separate address.
    /// </summary>
    public const string Bg1 = "bg1";
    public const string Bg1Undersea = "bg_1_undersea";
    public const string Bg2Bamboo = "bg_2_bamboo";
    public const string Bg3Bridgecity = "bg_3_bridgecity";
    public const string Bg4Pinktree = "bg_4_pinktree";
    public const string Bg5Egypt = "bg_5_egypt";
}
