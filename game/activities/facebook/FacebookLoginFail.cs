namespace Plomby.Game.Activities.Facebook;

/// <summary>Says that the login failed or was cancelled.</summary>
public sealed class FacebookLoginFail() : FacebookNotice("btnRetry");
