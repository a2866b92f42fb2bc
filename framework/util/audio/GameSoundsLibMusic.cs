namespace Plomby.Framework.Util.Audio;

/// <summary>The music library. Each name is that of its audio file.</summary>
public enum GameSoundsLibMusic
{
    bgm_home = 0,
    chest_bg_1 = 1,
    chest_bg_2 = 2,
    bgm_game_normal = 3,
}
