namespace Plomby.Game.Activities.Flop;

/// <summary>The day's hearts, each drawn as a ticket: to be earned, ready, or used and marked with its result.</summary>
internal sealed class FlopTickets(Node row)
{
    private const string Ready = "flop_ticket_001", Used = "flop_ticket_002", Unearned = "flop_ticket_003";

    public void UpdateHeartUI(FanFanUIData data)
    {
        for (var number = 1; number <= data.LimitedQuality; number++)
        {
            var status = data.RewardStatus.ElementAtOrDefault(number - 1);
            var mark = status.IsRewarded() ? "Challenge_Settlement_Right" : status.IsFinished() ? "flop_close" : null;
            Show(number, number > data.HeartCount ? Unearned : status.IsFinished() ? Used : Ready, mark);
        }
    }

    /// <summary>Makes a used ticket look fresh while its game is played again.</summary>
    public void Renew(int number) => Show(number, Ready, mark: null);

    private void Show(int number, string paper, string? mark)
    {
        var ticket = row.Find($"t{number}") ?? row.Child("t1").Clone(row).Named($"t{number}").Scaled(1);
        ticket.Get<Image>().Show(paper);
        ticket.Find("status")?.Active = mark is not null;
        if (mark is not null)
            ticket.Find("status")?.Get<Image>().Show(mark);
    }
}
