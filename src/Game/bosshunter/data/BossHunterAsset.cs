namespace PellamGame;

/// <summary>The rig of one hunter boss.</summary>
public sealed record BossHunterSkeletonWithID(int bossID, string bossSkeleton);

/// <summary>The rigs that show the hunter bosses on screens.</summary>
public sealed class BossHunterAsset
{
    public List<BossHunterSkeletonWithID> bossList =
    [
        new(21, "enemies/mother_thorn"),
        new(22, "enemies/stone_golem"),
        new(23, "enemies/tomb_keeper"),
        new(24, "enemies/orc_chieftain"),
    ];

    public RigData? GetSkeletonByID(int bossID) =>
        bossList.Find(row => row.bossID == bossID) is { } found ? RigData.Find(found.bossSkeleton) : null;
}
