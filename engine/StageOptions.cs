namespace Plomby.Engine;

/// <summary>What a host gives the stage.</summary>
public sealed record StageOptions
{
    public required string ContentFolder { get; init; }

    public required string DataFolder { get; init; }

    public required IPlatform Platform { get; init; }

    public required TimeProvider Clock { get; init; }

    /// <summary>Seeds <see cref="Rng"/>; without it every run draws differently.</summary>
    public int? Seed { get; init; }
}
