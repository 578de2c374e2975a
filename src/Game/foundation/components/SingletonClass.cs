namespace PellamGame;

/// <summary>Lets screens reach each other: finds the one active component of a type. It never creates one.</summary>
public static class SingletonClass<T> where T : Component
{
    // What an earlier run left here was destroyed with its scenes, and so reads as absent.
    static T? instance;
    static T[]? listInstance;
    static Node? listedIn;

    public static T? Instance => instance = instance != null ? instance : Scenes.Find<T>();

    /// <summary>All components of the type when this was first asked in the run; some may since have been destroyed.</summary>
    public static T[] ListInstance
    {
        get
        {
            if (listInstance == null || listedIn == null)
            {
                listInstance = [.. Scenes.FindAll<T>()];
                listedIn = Scenes.PersistentRoot;
            }
            return listInstance;
        }
    }
}
