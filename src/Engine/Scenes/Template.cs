namespace PellamEngine;

/// <summary>A named recipe for an object. Pools tell templates apart by name, so each name must mean one thing.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>A new object outside every scene: its components have heard no callback yet.</summary>
    public Node Build()
    {
        var node = build();
        node.Name = name;
        return node;
    }

    /// <summary>A new object under a parent (null is the current scene): created and enabled, not yet started.</summary>
    public Node Create(Node? parent = null)
    {
        var node = Build();
        node.SetParent(parent);
        return node;
    }

    /// <summary>A new object that stands at a world position before its first callback.</summary>
    public Node Create(Vector2 position, float rotation = 0, Node? parent = null)
    {
        var node = Build();
        var active = node.ActiveSelf;
        node.SetActive(false);
        node.SetParent(parent);
        node.Position = position;
        node.Rotation = rotation;
        node.SetActive(active);
        return node;
    }

    public T Create<T>(Node? parent = null) where T : class => Create(parent).Require<T>();
}
