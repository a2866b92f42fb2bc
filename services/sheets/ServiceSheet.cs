namespace Plomby.Services.Sheets;

/// <summary>
/// A local service's yes-or-no question, above every dialog of the game. The dialog that asked is hidden meanwhile, as
/// one of its own grade would be, so that only one title and one close show.
/// </summary>
internal sealed class ServiceSheet : Popup3Base
{
    private bool _confirmed;
    private PopupBase? _covered;
    private IDisposable? _escapeHold;

    /// <summary>Opens a sheet, unless it is open already. The answer comes once, after the sheet has gone.</summary>
    public static void Ask(string template, Action<bool> answered, Action<Node>? fill = null) =>
        PopupMgr.Instance.Open<ServiceSheet>(
            new Question(answered, fill, PopupMgr.Instance.Top), template, template, PopupGrade.Three);

    public override bool BackGroundSupportClose => false;

    protected override void OnOpenStart(bool reOpen)
    {
        if (reOpen || Data is not Question question)
            return;

        question.Fill?.Invoke(Content);
        if (question.Covered is { IsDestroyed: false } covered && covered.PopupGrade < PopupGrade)
        {
            _covered = covered;
            covered.HideDialogContentBecauseCover();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _escapeHold = EscapeRule.Current.Hold();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Content.Get<Button>("Cancel").Clicked += OnCloseClick;
        Content.Get<Button>("Confirm").Clicked += Confirm;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _escapeHold?.Dispose();
        if (_covered is { IsDestroyed: false } covered && PopupMgr.Instance.Top == covered)
            covered.Open(reOpen: true);
        if (Data is Question question)
            MainThreadCall.SafeCallback(question.Answered, _confirmed);
    }

    private void Confirm()
    {
        _confirmed |= !_isCloseing;
        Close();
    }

    private sealed record Question(Action<bool> Answered, Action<Node>? Fill, PopupBase? Covered) : IPopupData;
}
