namespace Plomby.Tools.Bench;

/// <summary>
/// The game as it is shipped, published twice into a folder of its own: for the JIT, and as the native copy of this computer.
/// A figure taken of both is the figure and its twin NAME_native.
/// </summary>
internal sealed class PublishedCopies : IDisposable
{
    private readonly TempFolder _folder = new();

    public PublishedCopies()
    {
        Jit = Publish("jit");
        Native = Publish("native", Publishing.Native);
    }

    public string Folder => _folder.Path;

    /// <summary>The executable of each copy.</summary>
    public string Jit { get; }

    public string Native { get; }

    /// <summary>
    /// The medians of both copies, measured in turn run by run, each going first in every other run, so that the machine's
    /// drift touches both alike.
    /// </summary>
    /// <param name="measure">Measures once the copy whose executable it is given.</param>
    public IEnumerable<(string Figure, double Value)> Median(string name, int runs, Func<string, double> measure)
    {
        var (jit, native) = (new List<double>(), new List<double>());
        for (var run = 0; run < runs; run++)
        {
            var (first, second) = Turns.InRound(run, (Runs: jit, Executable: Jit), (Runs: native, Executable: Native));
            first.Runs.Add(measure(first.Executable));
            second.Runs.Add(measure(second.Executable));
        }

        return [(name, jit.Median()), (name + "_native", native.Median())];
    }

    public void Dispose() => _folder.Dispose();

    private string Publish(string name, params string[] options)
    {
        var folder = _folder[name];
        Publishing.Publish("desktop", folder, options);
        return Path.Combine(folder, "plomby");
    }
}
