namespace Plomby.Framework.Core;

/// <summary>The switches of this deployment.</summary>
public static class DeployOption
{
    public static DeployEnvEnum deployEnv { get; set; } = DeployEnvEnum.Release;

    /// <summary>Whether logged exceptions go to the error reporter.</summary>
    public static bool dingException { get; set; } = true;

    public static bool fileLogger { get; set; }
}
