namespace Plomby.Tests.Support.Isolation;

/// <summary>What a child process is to run: a method of the test assembly, and the surroundings to run it in.</summary>
internal sealed record ChildJob(string Type, int MethodToken, string TimeZone, string Culture, int TimeoutSeconds)
{
    /// <summary>The row of a theory.</summary>
    public int Row { get; init; }

    /// <summary>Set when the method is not a test but what a test does after restarting the game.</summary>
    public string? Restart { get; init; }
}
