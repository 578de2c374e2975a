using SQLite;

namespace PellamGame;

/// <summary>A hunter boss's running fight.</summary>
public class BossHunterDetailModel
{
    [PrimaryKey, Unique]
    public int bossId { get; set; }

    public int star { get; set; }

    /// <summary>Hit points kept between fights.</summary>
    public double curBossBlood { get; set; }
}
