namespace Plomby.Game.Activities.Challenge;

/// <summary>What the challenge screens show of one fragment.</summary>
public sealed class UIFragmentItemData
{
    public int FragmentId { get; set; }

    /// <summary>Set on a fragment just won, which keeps its old look for the screen to animate from and then clear.</summary>
    public bool NeedPlayFinishedAniamtion { get; set; }

    public bool FragmentFinished { get; set; }
    public EnumFragmentStatus FragmentStatus { get; set; }

    /// <summary>The wait that was left at the last rebuild, when the status is a wait.</summary>
    public TimeSpan EndDateTimeToFreePlay { get; set; }
}
