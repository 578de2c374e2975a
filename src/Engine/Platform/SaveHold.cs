namespace PellamEngine;

/// <summary>
/// Keeps the files as they are while a change is under way that takes longer than a frame, such as a battle whose rewards
/// come in over several frames. The whole change is then stored at once, so a crash cannot leave a price without its goods.
/// </summary>
public static class SaveHold
{
    static readonly List<(Component Holder, Func<bool> IsUnderWay)> Holds = [];

    public static bool IsOn
    {
        get
        {
            Holds.RemoveAll(static hold => !hold.Holder.IsActiveAndEnabled || !hold.IsUnderWay());
            return Holds.Count > 0;
        }
    }

    /// <summary>Holds until the condition first fails, or the holder is switched off or destroyed.</summary>
    public static void While(Component holder, Func<bool> isUnderWay) => Holds.Add((holder, isUnderWay));
}
