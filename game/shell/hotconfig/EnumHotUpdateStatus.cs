namespace Plomby.Game.Shell.HotConfig;

/// <summary>How a request for the hot configuration ended.</summary>
public enum EnumHotUpdateStatus
{
    Error = 0,

    /// <summary>The newest package is installed, or none is published for this version.</summary>
    OK = 1,

    /// <summary>A newer package is announced but not named.</summary>
    NeedFetch = 2,
}
