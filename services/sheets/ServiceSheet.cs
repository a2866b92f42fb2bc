namespace Plomby.Services.Sheets;

/// <summary>A local service's yes-or-no question, above every dialog of the game.</summary>
internal sealed class ServiceSheet : Popup3Base
{
    private bool _confirmed;
    private IDisposable? _escapeHold;

    /// <summary>Opens a sheet, unless it is open already. The answer comes once, after the sheet has gone.</summary>
    public static void Ask(string template, Action<bool> answered, Action<Node>? fill = null) =>
        PopupMgr.Instance.Open<ServiceSheet>(new Question(answered, fill), template, template, PopupGrade.Three);

    public override bool BackGroundSupportClose => false;

    protected override void OnOpenStart(bool reOpen)
    {
        if (!reOpen)
            (Data as Question)?.Fill?.Invoke(Content);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _escapeHold = PopupMgr.Instance.Escape.Hold();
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
        if (Data is Question question)
            MainThreadCall.SafeCallback(question.Answered, _confirmed);
    }

    private void Confirm()
    {
        _confirmed |= !_isCloseing;
        Close();
    }

    private sealed record Question(Action<bool> Answered, Action<Node>? Fill) : IPopupData;
}
