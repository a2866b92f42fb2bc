/*
 * Shows the fragment just won, and lets its opener wait until the celebration is over. OnCreate
 * puts in the picture and the tap handler, then OnStart plays the clip and the delayed glitter.
 * The end of the clip and a tap on the dimmed background both set IsAnimationOver, the one flag
 * that WaitOpen watches.
 */
using Plomby.Game.Activities.Challenge.Pictures;

namespace Plomby.Game.Activities.Challenge.Dialogs;

/// <summary>Celebrates the fragment that a level has revealed. It never closes itself: its opener removes it.</summary>
public sealed class DialogChallengeGameWin : Popup3Base
{
    internal const string WinClip = "ChallengeWinAni";

    /// <summary>
    /// The glitter starts at 0.45 s, just as the clip begins to fade in the rays. Its own fade far
    /// outlasts the 2.8 s clip, so it is still partly transparent when the clip ends.
    /// </summary>
    private const float EffectDelay = 0.45f, EffectFadeSeconds = 10.2f;

    public bool IsAnimationOver { get; private set; }

    public override void Open(bool reOpen)
    {
    }

    public override void HideDialogContentBecauseCover()
    {
    }

    public override void OnCloseClick() => IsAnimationOver = true;

    public override async Task<IDialogResult?> WaitOpen()
    {
        await Wait.Until(() => IsAnimationOver, Lifetime);
        return null;
    }

    protected override void OnCreate()
    {
        _canvas = Node.Child("Canvas");
        _canvas.Child("BGCanvas/ImageBg").GetOrAdd<Button>().Clicked += OnCloseClick;
        InitDialogEffect();
        // Without a board, or with one that plays another kind of level, the template's picture
        // stays.
        if (TileItemManager.HasInstance && TileItemManager.Instance.gameData is ToChallengeGameSceneData { LevelId: var id })
            _canvas.Get<Image>("Canvas/Fragment/Picture").Sprite = ChallengePictures.Fragment(ChallengeLevelId.Parse(id));
        GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.game_win);
    }

    protected override void OnStart()
    {
        var effect = _canvas.Child("ChallengeWinEffect");
        Node.Delay(EffectDelay, () =>
        {
            effect.PlayParticles();
            effect.Faded(0).FadeTo(1, EffectFadeSeconds);
        });

        var animator = _canvas.Get<Animator>();
        animator.Completed += _ => IsAnimationOver = true;
        animator.Play(WinClip);
    }

    protected override void InitDialogEffect() => UseEffect<PopupNoInOutEffect>();
}
