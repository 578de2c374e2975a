namespace PellamGame;

/// <summary>
/// A row whose numbers have a range in play. A file edited by hand, damaged or written by another version may hold any
/// number, so every row read from the save is put back into that range before the game sees it.
/// </summary>
public interface IKeepsRange
{
    void KeepInRange();
}
