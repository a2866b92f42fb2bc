namespace Plomby.Game.Lobby.Rating;

/// <summary>What <see cref="DlgRateUsWarning"/> is opened with.</summary>
public sealed class RateUsEnterData : IPopupData
{
    public const int FromSettings = 1;

    public int EnterWay { get; set; }

    /// <summary>Hears either answer: true for yes, false for later.</summary>
    public Action<bool>? OnLaterAction { get; set; }

    public bool BackgroundSupportClose { get; set; }
}
