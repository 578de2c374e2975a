namespace PellamGame;

/// <summary>The tiers of a loot box, from the commonest.</summary>
public enum LootTier { Normal = 1, Medium, Hard, SuperHard }

/// <summary>How many draws in a row have missed each of the three better tiers.</summary>
public readonly record struct PityCounters(int Medium, int Hard, int SuperHard)
{
    /// <summary>The counters of slot 1, 2 or 3; those of the whole box for any other number.</summary>
    public static PityCounters Read(LootBoxDBModel row, int slot) => slot switch
    {
        1 => new(row.numbSlot1MediumOpen, row.numbSlot1HardOpen, row.numbSlot1SuperHardOpen),
        2 => new(row.numbSlot2MediumOpen, row.numbSlot2HardOpen, row.numbSlot2SuperHardOpen),
        3 => new(row.numbSlot3MediumOpen, row.numbSlot3HardOpen, row.numbSlot3SuperHardOpen),
        _ => new(row.numbMediumOpen, row.numbHardOpen, row.numbSuperHardOpen),
    };

    public void Write(LootBoxDBModel row, int slot)
    {
        switch (slot)
        {
            case 1:
                (row.numbSlot1MediumOpen, row.numbSlot1HardOpen, row.numbSlot1SuperHardOpen) = this;
                break;
            case 2:
                (row.numbSlot2MediumOpen, row.numbSlot2HardOpen, row.numbSlot2SuperHardOpen) = this;
                break;
            case 3:
                (row.numbSlot3MediumOpen, row.numbSlot3HardOpen, row.numbSlot3SuperHardOpen) = this;
                break;
            default:
                (row.numbMediumOpen, row.numbHardOpen, row.numbSuperHardOpen) = this;
                break;
        }
    }

    public PityCounters After(LootTier drawn) => new(
        drawn == LootTier.Medium ? 0 : Medium + 1,
        drawn == LootTier.Hard ? 0 : Hard + 1,
        drawn == LootTier.SuperHard ? 0 : SuperHard + 1);
}
