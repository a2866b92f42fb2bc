namespace Plomby.Framework.Ads;

/// <summary>How far an ad unit is with its next ad. The units themselves use only the first three.</summary>
public enum LoadStatus
{
    None = 0,
    Loading = 1,
    Loaded = 2,
    Shown = 3,
    Failed = 4,
}
