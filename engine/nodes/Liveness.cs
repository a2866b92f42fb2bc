using System.Diagnostics.CodeAnalysis;

namespace Plomby.Engine.Nodes;

/// <summary>One test for "is it still there?", which also takes null.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
