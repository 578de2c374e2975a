namespace PellamEngine;

public sealed partial class Node
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Puts a component on this node. On an active node it is created and enabled at once, and starts later.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        LifeCycle.Create(component);
        LifeCycle.Settle(component);
        return component;
    }

    /// <summary>The first component of a class or interface on this node, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, where the component's absence is a fault of the layout.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first match on this node or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (var i = 0; match == null && i < children.Count; i++)
        {
            if (includeInactive || children[i].ActiveSelf)
            {
                match = children[i].GetInChildren<T>(includeInactive);
            }
        }

        return match;
    }

    /// <summary>All matches on this node and below it.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Descendants(includeInactive).Prepend(this).SelectMany(node => node.components.OfType<T>())];

    /// <summary>The first match on this node or above it.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    internal void Remove(Component component) => components.Remove(component);

    internal void ForEachComponent(Action<Component> action)
    {
        using var snapshot = new Snapshot<Component>(components);
        foreach (var component in snapshot.Items)
        {
            action(component);
        }
    }
}
