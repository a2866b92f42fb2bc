namespace Plomby.Engine.Nodes;

/// <summary>The roots of the stage. A scene is a template that replaces every root but the persistent ones.</summary>
public static class Scenes
{
    /// <summary>The name of the scene that was loaded last; empty before the first.</summary>
    public static string CurrentName => App.FindService<LoadedScene>()?.Name ?? "";

    /// <summary>Makes a node a root that scene loads leave alone.</summary>
    public static void KeepAcrossScenes(Node node)
    {
        node.IsPersistent = true;
        node.SetParent(null);
    }

    /// <summary>Replaces the scene at the end of the next frame. A scene that cannot be built leaves the old one.</summary>
    public static async Task<Node> LoadAsync(string name)
    {
        var template = AssetLoader.Template(name) ?? throw new InvalidOperationException($"There is no scene '{name}'.");
        await Wait.NextFrame();
        var scene = template.Build();
        await Wait.EndOfFrame();
        Stage.Current.DestroyRoots(persistent: false);
        App.Provide(new LoadedScene(template.Name));
        scene.SetParent(null, keepWorld: false);
        return scene;
    }

    /// <summary>The first active node of that name, anywhere on the stage.</summary>
    public static Node? Find(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public static Node? FindWithTag(string tag) => ActiveNodes().FirstOrDefault(node => node.Tag == tag);

    /// <summary>The first component of a class or interface on an active node.</summary>
    public static T? FindComponent<T>() where T : class =>
        ActiveNodes().Select(node => node.GetComponent<T>()).FirstOrDefault(component => component is not null);

    private static IEnumerable<Node> ActiveNodes() => Stage.Current.Root.Tree(includeHidden: false).Skip(1);

    private sealed record LoadedScene(string Name);
}
