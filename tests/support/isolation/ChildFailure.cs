/*
 * Flattens an exception and its inner ones into parallel arrays, which survive the trip through
 * JSON from a child process to its parent. A plain message is wrapped in an exception first, so it
 * takes the same shape.
 */
using Xunit.Sdk;

namespace Plomby.Tests.Support.Isolation;

/// <summary>An exception and its inner ones, flattened as the test runner reports them.</summary>
internal sealed record ChildFailure(string[] Types, string[] Messages, string?[] StackTraces, int[] Parents)
{
    public static ChildFailure Of(Exception error)
    {
        var flat = ExceptionUtility.ConvertExceptionToFailureInformation(error);
        return new(flat.ExceptionTypes, flat.Messages, flat.StackTraces, flat.ExceptionParentIndices);
    }

    public static ChildFailure Of(string message) => Of(new XunitException(message));

    public override string ToString() =>
        string.Join('\n', Types.Select((type, index) => $"{type}: {Messages[index]}\n{StackTraces[index]}"));
}
