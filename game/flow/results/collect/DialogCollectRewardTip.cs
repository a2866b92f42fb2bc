namespace Plomby.Game.Flow.Results.Collect;

/// <summary>Explains the collect bar. It ignores taps for its first second.</summary>
public sealed class DialogCollectRewardTip : Popup4Base
{
    private const float DeafSeconds = 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        var screen = Node.Get<Button>("Content/continue/BtnScreen");
        Node.Delay(DeafSeconds, () => screen.Clicked += () => Close());
    }
}
