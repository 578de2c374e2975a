namespace PellamGame;

/// <summary>What this run knows of its standing with the game service.</summary>
public static class SaveGameConfig
{
    // TODO(services): the other fields.

    /// <summary>Cleared for the rest of the run when the service refuses the device; the campaign cannot be played then.</summary>
    public static bool GO_AHEAD = true;
}
