using System.Collections.Immutable;

namespace Plomby.Engine.Nodes;

public sealed partial class Node
{
    public ImmutableArray<Component> Components { get; private set; } = [];

    public T Add<T>() where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add(ComponentTypes.Create(type));

    /// <summary>Attaches a component. On an active node its creation and enable hooks run within the call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        Components = Components.Add(component);
        InvalidateLayout();
        Component.Refresh([component]);
        return component;
    }

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
            {
                // A creation hook may ask for a component whose own turn has not come yet.
                component.EnsureCreated();
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that the template guarantees.</summary>
    public T Get<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <inheritdoc cref="Get{T}()"/>
    public T Get<T>(string path) where T : class => Child(path).Get<T>();

    public T GetOrAdd<T>() where T : Component, new() => GetComponent<T>() ?? Add<T>();

    /// <summary>The components of this node and everything below it, in tree order.</summary>
    public IEnumerable<T> GetInTree<T>(bool includeHidden = false) where T : class =>
        Tree(includeHidden).SelectMany(node => node.Components.OfType<T>());

    /// <summary>The nearest component on this node or above it, or null.</summary>
    public T? GetInParents<T>() where T : class => GetComponent<T>() ?? Parent?.GetInParents<T>();

    internal void Remove(Component component)
    {
        Components = Components.Remove(component);
        InvalidateLayout();
    }
}
