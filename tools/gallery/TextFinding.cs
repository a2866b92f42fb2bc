namespace Plomby.Tools.Gallery;

/// <summary>A text of a drawn screen that is too small or too faint to read.</summary>
public sealed record TextFinding(string Screen, string Path, string Text, string Problem)
{
    public override string ToString() => $"{Screen}: {Path} \"{Text}\": {Problem}";
}
