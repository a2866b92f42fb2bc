namespace Plomby.Tools.Bench;

/// <summary>Measures some figures, in a process of its own. Implementing this is all it takes to add one.</summary>
public interface IBenchmark
{
    /// <summary>What <c>bench NAME</c> calls it.</summary>
    string Name { get; }

    /// <summary>
    /// Whether the whole bench runs it on the natively compiled tools too, in turn with the JIT, for a twin of each figure.
    /// </summary>
    bool HasNativeTwin => false;

    IEnumerable<(string Figure, double Value)> Measure();
}
