namespace Plomby.Game.Activities.Challenge.Dialogs;

/// <summary>Every later loss of a challenge play: retry, or back to the week's pictures.</summary>
public sealed class DialogChallengeGameFailAgain : Popup3Base
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Offer("LeftButton", ChallengeLossChoices.BackToAlbum);
        Offer("RightButton", ChallengeLossChoices.Retry);
        GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.game_fail);
    }

    private void Offer(string button, Action<PopupBase> choice) => Content.Child(button).OnTap(() =>
    {
        if (!_isCloseing)
            choice(this);
    });
}
