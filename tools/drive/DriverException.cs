namespace Plomby.Tools.Drive;

/// <summary>The driver could not do what it was asked to.</summary>
public sealed class DriverException(string message) : Exception(message);
