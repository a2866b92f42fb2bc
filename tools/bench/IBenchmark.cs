namespace Plomby.Tools.Bench;

/// <summary>Measures some figures, in a process of its own. Implementing this is all it takes to add one.</summary>
public interface IBenchmark
{
    /// <summary>What <c>bench NAME</c> calls it.</summary>
    string Name { get; }

    IEnumerable<(string Figure, double Value)> Measure();
}
