namespace PellamEngine;

/// <summary>The current scene, the objects that outlive it, and the change from one scene to the next.</summary>
public static class Scenes
{
    /// <summary>Frames from the start of a scene to the moment when its first pictures and objects have been made.</summary>
    const int SettleFrames = 30;

    static readonly Dictionary<string, Action<Node>> Builders = [];
    static SceneLoad? loading;
    static Action? settled;
    static int framesToSettle;

    /// <summary>A scene's objects have been created and enabled; their starts follow.</summary>
    public static event Action<string>? Loaded;

    public static string Current { get; private set; } = "";

    public static Node Root { get; private set; } = null!;

    public static Node PersistentRoot { get; private set; } = null!;

    /// <summary>Names a scene. Its builder fills a node that joins the tree afterwards, all at once.</summary>
    public static void Register(string name, Action<Node> build) => Builders[name] = build;

    public static bool Has(string name) => Builders.ContainsKey(name);

    /// <summary>Replaces the current scene at the end of this frame.</summary>
    public static SceneLoad Load(string name) => Builders.ContainsKey(name)
        ? loading = new SceneLoad(name)
        : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    /// <summary>The first component of a type on an active node, or null.</summary>
    public static T? Find<T>() where T : class => PersistentRoot.GetInChildren<T>() ?? Root.GetInChildren<T>();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. PersistentRoot.GetAllInChildren<T>(includeInactive), .. Root.GetAllInChildren<T>(includeInactive)];

    public static IEnumerable<Node> ActiveNodes() => Root.Descendants().Concat(PersistentRoot.Descendants());

    internal static void Begin(Action? sceneSettled = null)
    {
        settled = sceneSettled;
        Root = Node.MakeRoot("Scene");
        PersistentRoot = Node.MakeRoot("Persistent");
    }

    internal static void End()
    {
        Root.DestroyNow();
        PersistentRoot.DestroyNow();
    }

    internal static void FinishLoad()
    {
        if (framesToSettle > 0 && --framesToSettle == 0)
        {
            settled?.Invoke();
        }

        if (loading is not { } load)
        {
            return;
        }

        load.Progress = SceneLoad.HeldProgress;
        if (!load.AllowActivation)
        {
            return;
        }

        loading = null;
        Root.DestroyNow();
        Atlas.BeginScene();
        framesToSettle = SettleFrames;
        Current = load.Name;
        Root = Node.MakeRoot(load.Name);
        Root.SetActive(false);
        Log.Guard(Root, Builders[load.Name]);
        Root.SetActive(true);
        load.Progress = 1;
        Log.Guard(load.Name, static name => Loaded?.Invoke(name));
    }
}

/// <summary>A scene on its way in. A routine waits for it by yielding it.</summary>
public sealed class SceneLoad(string name) : Wait
{
    public const float HeldProgress = 0.9f;

    public string Name => name;

    /// <summary>While false, the load stays at <see cref="HeldProgress"/> and the old scene runs on.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public override bool IsOver => Progress >= 1;
}
