namespace Plomby.Game.Activities.Facebook;

/// <summary>A notice about the account, with one button that closes it.</summary>
public abstract class FacebookNotice(string button) : Popup3Base
{
    public void OnRetry() => Close();

    protected override void OnStart()
    {
        base.OnStart();
        Content.Get<Button>(button).Clicked += OnRetry;
    }
}
