namespace Plomby.Framework.Core;

/// <summary>How the local ad service answers.</summary>
public enum AdsSetting
{
    /// <summary>It shows our own cards.</summary>
    House,

    /// <summary>It never has an ad.</summary>
    NoFill,

    /// <summary>It has ads, and showing one fails.</summary>
    Fail,
}
