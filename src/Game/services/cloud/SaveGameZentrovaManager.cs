namespace PellamGame;

/// <summary>Keeps the cloud copy of the save up to date.</summary>
public sealed class SaveGameZentrovaManager : Component
{
    static SaveGameZentrovaManager? instance;

    public static SaveGameZentrovaManager Instance => Persistent.Ensure(ref instance);

    public void CheckData()
    {
        // TODO(services): the whole class.
    }
}
