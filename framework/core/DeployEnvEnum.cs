namespace Plomby.Framework.Core;

/// <summary>The kinds of deployment.</summary>
public enum DeployEnvEnum
{
    None = 0,
    Release = 1,
    Debug = 2,
    PreRelease = 3,
}
