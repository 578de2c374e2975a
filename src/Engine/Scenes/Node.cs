namespace PellamEngine;

/// <summary>
/// One object of the scene tree. A new node is outside every scene and hears no callback, so a layout can fill its
/// components at leisure; they come to life when the node is put under a node of a scene.
/// </summary>
public sealed partial class Node(string name = "") : SceneObject
{
    readonly List<Node> children = [];
    bool isRoot;
    bool dying;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public string Layer { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>In drawing and layout order: later children lie on top.</summary>
    public IReadOnlyList<Node> Children => children;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>This node and all above it are active, and it is in a scene.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>The place among the parent's children; a value out of range is clamped.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
                parent.LayoutIsStale = true;
            }
        }
    }

    internal override Node Host => this;

    /// <summary>
    /// Asks, in the frame that is drawn next, for every picture that this node and those below it would draw if it were
    /// shown, at the size at which they would be drawn; nothing is drawn. A hidden screen so prepared opens without waiting
    /// for its pictures.
    /// </summary>
    public void PreparePictures() => SceneDrawing.Prepare(this);

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    public void SetActive(bool active)
    {
        if (ActiveSelf != active && !IsDestroyed)
        {
            ActiveSelf = active;
            Parent?.LayoutIsStale = true;
            RefreshActivity();
        }
    }

    /// <summary>Moves this under a parent, as its last child; null is the current scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        parent ??= Scenes.Root;
        if (parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{this} cannot be put under itself.");
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        parent.LayoutIsStale = true;
        Moved();
        ApplyStretch();
        if (keepWorldPose)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        RefreshActivity();
    }

    /// <summary>Lets this node outlive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        if (!IsWithin(Scenes.PersistentRoot))
        {
            SetParent(Scenes.PersistentRoot, keepWorldPose: true);
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(Node ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The child with a name, or the descendant at a path such as "Panel/Title"; inactive ones count.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var step in path.Split('/'))
        {
            node = node?.children.Find(child => child.Name == step);
        }

        return node;
    }

    /// <summary>Every node below this one, in drawing order.</summary>
    public IEnumerable<Node> Descendants(bool includeInactive = false)
    {
        var found = new List<Node>();
        Collect(this);
        return found;

        void Collect(Node node)
        {
            foreach (var child in node.children)
            {
                if (includeInactive || child.ActiveSelf)
                {
                    found.Add(child);
                    Collect(child);
                }
            }
        }
    }

    /// <summary>
    /// A copy of this live node and all below it, under <paramref name="parent"/> or beside the original.
    /// See <see cref="NodeCopier"/> for what is carried over.
    /// </summary>
    public Node Copy(Node? parent = null)
    {
        var copy = NodeCopier.Copy(this);
        copy.SetParent(parent ?? Parent);
        return copy;
    }

    public override void DestroyNow()
    {
        if (dying)
        {
            return;
        }

        dying = true;
        List<Node> doomed = [this, .. Descendants(includeInactive: true)];
        MarkActivity(false);
        doomed.ForEach(node => node.ForEachComponent(LifeCycle.Settle));
        doomed.ForEach(node => node.ForEachComponent(LifeCycle.End));
        foreach (var node in doomed)
        {
            node.IsDestroyed = node.dying = true;
            node.ForEachComponent(static component => component.IsDestroyed = true);
        }

        Detach();
    }

    public override string ToString() => Parent is { isRoot: false } ? $"{Parent}/{Name}" : Name;

    internal static Node MakeRoot(string name) => new(name) { isRoot = true, ActiveInScene = true };

    /// <summary>The same node without parent, children or components.</summary>
    internal Node BareCopy()
    {
        var copy = new Node(Name) { Tag = Tag, Layer = Layer, ActiveSelf = ActiveSelf };
        CopyPoseTo(copy);
        CopyRectTo(copy);
        return copy;
    }

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.LayoutIsStale = true;
        Parent = null;
    }

    // All flags first, then all creations, then all enables: a callback never meets a half-active subtree.
    void RefreshActivity()
    {
        var active = ActiveSelf && !dying && (isRoot || Parent is { ActiveInScene: true });
        if (active == ActiveInScene)
        {
            return;
        }

        MarkActivity(active);
        if (active)
        {
            Notify(LifeCycle.Create);
        }

        Notify(LifeCycle.Settle);
    }

    void MarkActivity(bool active)
    {
        ActiveInScene = active;
        if (!active)
        {
            ForEachComponent(static component => component.StopAllRoutines());
        }

        foreach (var child in children)
        {
            if (child.ActiveSelf && !child.dying)
            {
                child.MarkActivity(active);
            }
        }
    }

    // Callbacks may add, remove and reorder children, so the walk goes over a snapshot.
    void Notify(Action<Component> step)
    {
        ForEachComponent(step);
        using var snapshot = new Snapshot<Node>(children);
        foreach (var child in snapshot.Items)
        {
            if (child.ActiveSelf)
            {
                child.Notify(step);
            }
        }
    }
}
