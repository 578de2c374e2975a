namespace PellamEngine;

/// <summary>
/// Reuses objects instead of destroying them. A reused object keeps its fields, name, scale and subscribers; it is
/// enabled again on every spawn and started only once. Pools belong to the current scene.
/// </summary>
public sealed class Pool : Component
{
    static readonly Dictionary<string, Pool> ByName = [];

    readonly Dictionary<string, Stack<Member>> resting = [];
    readonly List<Member> members = [];

    /// <summary>The objects that are out now.</summary>
    public IEnumerable<Node> Spawned => members.Where(member => member is { IsOut: true, IsDestroyed: false }).Select(member => member.Node);

    /// <summary>The current scene's pool of this name, made on first use.</summary>
    public static Pool Named(string name)
    {
        if (!ByName.TryGetValue(name, out var pool) || pool == null)
        {
            ByName[name] = pool = Create(name + " pool");
        }

        return pool;
    }

    /// <summary>A pool that only its maker knows. Destroying its node destroys its objects, wherever they are.</summary>
    public static Pool Create(string nodeName, Node? parent = null)
    {
        var node = new Node(nodeName);
        node.SetParent(parent);
        return node.Add<Pool>();
    }

    /// <summary>
    /// Returns an object to the pool it came from, now or after scaled seconds. A repeated return is harmless, and a timed
    /// one lapses when the object has been returned meanwhile. An object of no pool is destroyed.
    /// </summary>
    public static void Despawn(Node node, float delay = 0)
    {
        if (node.Get<Member>() is not { } member)
        {
            node.Destroy(delay);
        }
        else if (delay > 0)
        {
            member.ReturnAfter(delay);
        }
        else
        {
            member.Return();
        }
    }

    /// <summary>An active object of the template at a world position.</summary>
    public Node Spawn(Template template, Vector2 position, float rotation = 0, Node? parent = null)
    {
        var member = Take(template);
        var node = member.Node;
        if (node.Parent != (parent ?? Node))
        {
            node.SetParent(parent ?? Node);
        }

        node.Position = position;
        node.Rotation = rotation;
        member.IsOut = true;
        node.SetActive(true);
        return node;
    }

    public T Spawn<T>(Template template, Vector2 position, float rotation = 0, Node? parent = null) where T : class =>
        Spawn(template, position, rotation, parent).Require<T>();

    protected internal override void OnDestroy()
    {
        foreach (var member in members)
        {
            member.Node.Destroy();
        }
    }

    Member Take(Template template)
    {
        if (!resting.TryGetValue(template.Name, out var stack))
        {
            resting[template.Name] = stack = new Stack<Member>();
        }

        while (stack.TryPop(out var rested))
        {
            if (rested != null)
            {
                return rested;
            }
        }

        var node = template.Build();
        node.SetActive(false);
        var member = node.Add(new Member(stack));
        members.RemoveAll(static gone => gone.IsDestroyed);
        members.Add(member);
        return member;
    }

    sealed class Member(Stack<Member> home) : Component
    {
        // A live copy of a pooled object belongs to no pool.
        [NotCopied]
        readonly Stack<Member>? home = home;

        DelayedCall? timedReturn;

        public bool IsOut { get; set; }

        public void ReturnAfter(float delay)
        {
            if (IsOut && (timedReturn == null || timedReturn.Remaining > delay))
            {
                timedReturn?.Cancel();
                timedReturn = After(delay, Return);
            }
        }

        public void Return()
        {
            if (!IsOut || IsDestroyed)
            {
                return;
            }

            IsOut = false;
            timedReturn?.Cancel();
            timedReturn = null;
            Node.SetActive(false);
            if (home == null)
            {
                Node.Destroy();
            }
            else
            {
                home.Push(this);
            }
        }
    }
}
