namespace Plomby.Services.Ads;

// TODO(#5): the card, once there are dialogs.
internal static class AdCard
{
    public static bool TryOpen(Tip tip, bool isRewarded, Action<bool> closed) => false;
}
