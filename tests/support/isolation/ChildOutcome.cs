namespace Plomby.Tests.Support.Isolation;

/// <summary>How a child process ended (no failure means that it passed), and all that it printed.</summary>
internal sealed record ChildOutcome(ChildFailure? Failure, string Output, TimeSpan Elapsed);
