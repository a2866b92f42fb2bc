namespace Plomby.Game.Activities.RemoveAds;

/// <summary>The same offer, whose template also says what the pack does.</summary>
public sealed class DialogPromotedRemoveAdDetail : DialogPromotedRemoveAd;
