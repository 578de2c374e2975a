namespace PellamGame;

/// <summary>
/// One kind of slot on the wall, the main heroes' or the allies'. It keeps the castle row, the battle's line-up and the
/// heroes' equip flags in step. Slots count from 1.
/// </summary>
public sealed class LineUp
{
    public const int NoSlot = 0;

    readonly bool forAllies;

    LineUp(bool forAllies) => this.forAllies = forAllies;

    public static LineUp MainHeroes => new(forAllies: false);

    public static LineUp Allies => new(forAllies: true);

    static CastleManager Castle => CastleManager.GetInstance();

    static CastleDBModel Row => Castle.curCastleDBModel;

    Dictionary<int, CharacterModel> Fielded => forAllies ? Castle.listSupportHero : Castle.listMainHero;

    int[] Ids
    {
        get => forAllies
            ? [Row.leftHero1, Row.rightHero1, Row.leftHero2, Row.rightHero2]
            : [Row.mainHero1, Row.mainHero2, Row.mainHero3, Row.mainHero4, Row.mainHero5];
        set
        {
            if (forAllies)
            {
                (Row.leftHero1, Row.rightHero1, Row.leftHero2, Row.rightHero2) = (value[0], value[1], value[2], value[3]);
            }
            else
            {
                (Row.mainHero1, Row.mainHero2, Row.mainHero3) = (value[0], value[1], value[2]);
                (Row.mainHero4, Row.mainHero5) = (value[3], value[4]);
            }
        }
    }

    public static void Save() => Castle.UpdateCastle(Row);

    /// <summary>How many slots this progress has opened; the first is always open.</summary>
    public static int OpenSlots(List<int> thresholds, int progress) =>
        Math.Max(thresholds.FindLastIndex(threshold => progress >= threshold) + 1, 1);

    public static void ShowThresholds(Label[] labels, List<int> thresholds)
    {
        foreach (var (index, label) in labels.Index())
        {
            label.Say("Lv_tight", thresholds[index]);
        }
    }

    public int SlotOf(CharacterModel hero) => Array.IndexOf(Ids, IdOf(hero)) + 1;

    public int FirstFreeSlot(int openSlots) => Array.IndexOf(Ids, 0, 0, openSlots) + 1;

    /// <summary>Fields whoever the row names for a slot, and empties a slot that names someone no longer owned.</summary>
    public CharacterModel? Load(int slot)
    {
        var (id, profile) = (Ids[slot - 1], GameDataManager.GetInstance().playerData);
        var hero = id <= 0 ? null : forAllies ? profile.GetAlliesHeroWithID(id) : profile.GetMainHeroWithID(id);
        Put(slot, hero);
        return hero;
    }

    /// <summary>Fills a slot, or empties it. The row is not saved.</summary>
    public void Put(int slot, CharacterModel? hero)
    {
        if (Fielded.Remove(slot, out var previous) && previous != hero)
        {
            previous.equip = false;
        }

        var ids = Ids;
        ids[slot - 1] = hero == null ? 0 : IdOf(hero);
        Ids = ids;
        if (hero != null)
        {
            hero.equip = true;
            Fielded[slot] = hero;
        }
    }

    /// <summary>Takes a fielded hero out, or puts another into the first free slot, and saves.</summary>
    /// <returns>The slot that changed; <see cref="NoSlot"/> when none did.</returns>
    public int Toggle(CharacterModel hero, int openSlots)
    {
        var slot = SlotOf(hero);
        if (slot != NoSlot)
        {
            Put(slot, null);
            hero.equip = false;
        }
        else if ((slot = FirstFreeSlot(openSlots)) != NoSlot)
        {
            Put(slot, hero);
        }
        else
        {
            return NoSlot;
        }

        Save();
        return slot;
    }

    int IdOf(CharacterModel hero) => forAllies ? hero.index : hero.charID;
}
