namespace PellamGame;

/// <summary>Helps with components of which there is one for the whole run, held in a static field.</summary>
public static class Persistent
{
    /// <summary>The component in <paramref name="instance"/>; when that is absent or destroyed, a new one on a node of its own.</summary>
    public static T Ensure<T>(ref T? instance) where T : Component, new()
    {
        if (instance == null)
        {
            var node = new Node(typeof(T).Name);
            node.KeepAcrossScenes();
            var created = instance = new T();
            node.Add(created);
        }
        return instance;
    }

    /// <summary>Makes the candidate the one instance and keeps it across scenes; a latecomer's node is destroyed instead.</summary>
    public static bool Claim<T>(ref T? instance, T candidate) where T : Component
    {
        if (instance != null && instance != candidate)
        {
            candidate.Node.Destroy();
            return false;
        }
        instance = candidate;
        candidate.Node.KeepAcrossScenes();
        return true;
    }
}
