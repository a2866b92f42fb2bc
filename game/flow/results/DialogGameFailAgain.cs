/*
 * Gives the shared loss dialog its title and sound; the base OnCreate must run first to find the
 * title.
 */
namespace Plomby.Game.Flow.Results;

/// <summary>A loss that cannot be undone.</summary>
public class DialogGameFailAgain : DialogGameResultBase
{
    protected override void OnCreate()
    {
        base.OnCreate();
        text_title.BindLocal("game_fail");
        GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.game_fail);
    }
}
