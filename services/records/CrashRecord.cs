namespace Plomby.Services.Records;

/// <summary>A line of the file of crashes.</summary>
internal sealed record CrashRecord(string Version, string Exception, IReadOnlyDictionary<string, string> Keys);
