namespace Plomby.Framework.Assets;

/// <summary>A scene on its way to the stage.</summary>
public sealed class SceneLoad
{
    private readonly TaskCompletionSource _activation = new();

    internal SceneLoad(string name, bool activate)
    {
        if (activate)
            Activate();
        Completion = Run(name);
    }

    /// <summary>Gives the scene's root once it has replaced the old scene, and fails if it cannot be built.</summary>
    public Task<Node> Completion { get; }

    /// <summary>Lets a load that was started without activation take the stage.</summary>
    public void Activate() => _activation.TrySetResult();

    private async Task<Node> Run(string name)
    {
        await _activation.Task;
        return await Scenes.LoadAsync(name);
    }
}
