namespace Plomby.Tools.Bench;

/// <summary>
/// The tools compiled natively into a folder of their own, with the settings of the game's native copy, so that a benchmark
/// that plays inside the tools measures the code that copy holds.
/// </summary>
internal sealed class NativeTools : IDisposable
{
    private readonly TempFolder _folder = new();

    public NativeTools() => Publishing.Publish("tools", _folder.Path, ["-p:NativeBench=true", .. Publishing.Native]);

    public string Executable => _folder["plomby-tools"];

    public void Dispose() => _folder.Dispose();
}
