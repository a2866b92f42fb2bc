namespace Plomby.Framework.Core;

/// <summary>A component of which the stage has one. If there is none on first access, one is made on a persistent node.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>
{
    // More than one only briefly: a new scene is built while the old one is still on the stage.
    private static readonly List<T> Candidates = [];
    private static T? _instance;

    protected SingletonBehaviour()
    {
        Candidates.RemoveAll(candidate => candidate.IsDestroyed);
        Candidates.Add((T)this);
    }

    public static T Instance => Find() ?? (App.IsQuitting ? _instance : null) ?? Create();

    public static bool HasInstance => Find() != null;

    private static T? Find()
    {
        if (_instance.IsAlive())
            return _instance;
        var found = Candidates.Find(candidate => candidate.IsAlive() && candidate.Node.IsWithin(Stage.Current.Root));
        _instance = found ?? _instance;
        return found;
    }

    private static T Create()
    {
        var node = Node.Create(typeof(T).Name);
        Scenes.KeepAcrossScenes(node);
        return _instance = (T)node.Add(typeof(T));
    }
}
