namespace Plomby.Tests.Support;

/// <summary>What a test may ask of its own process.</summary>
public interface IIsolatedTest
{
    const int DefaultTimeoutSeconds = 180;

    /// <summary>The local time zone, by its IANA name.</summary>
    string TimeZone { get; }

    /// <summary>The culture, which is also the system language that the game sees.</summary>
    string Culture { get; }

    /// <summary>The real time after which the process is ended and the test fails.</summary>
    int TimeoutSeconds { get; }
}
