using SQLite;

namespace PellamGame;

/// <summary>The time window of the start pack (id 1) or of the bonus pack.</summary>
public class BonusPackDBModel : IKeepsRange
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public string packName { get; set; } = "";
    public string timeOpen { get; set; } = "";
    public int numbOpen { get; set; }
    public string packOpen { get; set; } = "";

    /// <summary>The windows counted from none; the count picks the pack on offer.</summary>
    public void KeepInRange() => numbOpen = Math.Max(numbOpen, 0);
}
