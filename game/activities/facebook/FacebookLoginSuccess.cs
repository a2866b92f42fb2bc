namespace Plomby.Game.Activities.Facebook;

/// <summary>Confirms that the player has logged out.</summary>
public sealed class FacebookLoginSuccess() : FacebookNotice("btnOK");
