using System.Runtime.CompilerServices;

namespace Plomby.Framework.Assets;

/// <summary>Lets the loads that are not tasks themselves be awaited.</summary>
public static class AsyncExtention
{
    public static TaskAwaiter<Node> GetAwaiter(this SceneLoad load) => load.Completion.GetAwaiter();
}
