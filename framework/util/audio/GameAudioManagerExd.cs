/*
 * Picks a library sound for each board action and hands it to GameAudioManager.PlaySound.
 */
namespace Plomby.Framework.Util.Audio;

/// <summary>The sounds of the board, and the click of a button.</summary>
public static class GameAudioManagerExd
{
    private const int TileClickVariants = 4;

    /// <summary>
    /// The draw is added to click_tile_1 as a number, so the tile variants must hold consecutive
    /// enum values from there on.
    /// </summary>
    public static void PlayTileClick(this GameAudioManager audio) =>
        audio.PlaySound(GameSoundsLibSounds.click_tile_1 + Rng.Visual.Next(TileClickVariants));

    public static void PlayTileMatch(this GameAudioManager audio) => audio.PlaySound(GameSoundsLibSounds.match_tile);

    public static void PlayTileClickWrong(this GameAudioManager audio) => audio.PlaySound(GameSoundsLibSounds.click_tile_wrong);

    public static void PlayButtonClick(this GameAudioManager audio) => audio.PlaySound(GameSoundsLibSounds.click_button);
}
