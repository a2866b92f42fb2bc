namespace Plomby.Game.Flow.Rewards.Reveals;

/// <summary>The screen of a reveal: a title, a hint, and a backing that takes every tap.</summary>
internal sealed class RevealWindow
{
    public const float FadeSeconds = 0.2f;
    public const float ShrinkSeconds = 0.15f;

    public RevealWindow(string template, Action onTap)
    {
        Node = RewardAssets.Make(template, AnimationZarroManager.Instance.Node);
        Node.Child("Congratulations").GetOrAdd<CongratulationAnimation>();
        Back.Node.GetOrAdd<Button>().Clicked += onTap;
        Hint.Node.Active = false;
    }

    public Node Node { get; }

    public Image Back => Node.Get<Image>("back");

    public RichText Hint => Node.Get<RichText>("claimTxt");

    public void ShowHint()
    {
        Hint.Node.Active = true;
        Hint.Node.Scaled(0.1f).ScaleTo(1, 0.2f);
    }

    /// <summary>Clears the screen for the rewards' flights.</summary>
    public void Withdraw(float titleSeconds)
    {
        Hint.Node.ScaleTo(0, ShrinkSeconds);
        Back.FadeTo(0, FadeSeconds);
        Node.Child("Congratulations").ScaleTo(0, titleSeconds);
    }
}
