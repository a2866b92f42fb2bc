namespace Plomby.Game.Flow.Rewards;

/// <summary>Lets screens find each other's nodes by name. It owns none of them: a destroyed node reads as absent.</summary>
public sealed class TransformAssetManager : Singleton<TransformAssetManager>
{
    private readonly Dictionary<string, Node?> _cachedPersistentTransform = [];
    private readonly Dictionary<string, Node?> _cachedTransform = [];

    private TransformAssetManager()
    {
    }

    /// <summary>Registers a node for the whole run. It hides any scene entry of that name, even once it is destroyed.</summary>
    public void SetPersistentTransform(EnumTransformName name, Node? node) => _cachedPersistentTransform[name.ToString()] = node;

    public void SetTransform(EnumTransformName name, Node? node) => SetTransform(name.ToString(), node);

    public void SetTransform(string name, Node? node) => _cachedTransform[name] = node;

    public void ClearTransform(EnumTransformName name) => ClearTransform(name.ToString());

    public void ClearTransform(string name) => _cachedTransform.Remove(name);

    public Node? GetTransform(EnumTransformName name) => GetTransform(name.ToString());

    public Node? GetTransform(string name)
    {
        var isKnown = _cachedPersistentTransform.TryGetValue(name, out var node) || _cachedTransform.TryGetValue(name, out node);
        return isKnown && node.IsAlive() ? node : null;
    }
}
