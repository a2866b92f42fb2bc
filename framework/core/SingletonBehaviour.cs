namespace Plomby.Framework.Core;

/// <summary>A component of which the stage has one. If there is none on first access, one is made on a persistent node.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>
{
    // More than one only briefly: a new scene is built while the old one is still on the stage.
    private static readonly List<T> s_candidates = [];
    private static T? s_instance;

    protected SingletonBehaviour()
    {
        s_candidates.RemoveAll(candidate => candidate.IsDestroyed);
        s_candidates.Add((T)this);
    }

    public static T Instance => Find() ?? (App.IsQuitting ? s_instance : null) ?? Create();

    public static bool HasInstance => Find() != null;

    private static T? Find()
    {
        if (s_instance.IsAlive())
            return s_instance;
        var found = s_candidates.Find(candidate => candidate.IsAlive() && candidate.Node.IsWithin(Stage.Current.Root));
        s_instance = found ?? s_instance;
        return found;
    }

    private static T Create()
    {
        var node = Node.Create(typeof(T).Name);
        Scenes.KeepAcrossScenes(node);
        return s_instance = (T)node.Add(typeof(T));
    }
}
