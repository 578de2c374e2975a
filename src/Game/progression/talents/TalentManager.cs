namespace PellamGame;

/// <summary>The player's talents and the tickets they are drawn with. Writes are made at once.</summary>
public class TalentManager
{
    const string TicketKey = "talent.ticket";

    static TalentManager? current;

    /// <summary>The catalogue. Every list here holds these same definitions, with the owned level in curLevel.</summary>
    public readonly ReSearchSkillAssetData listTalentData = ReSearchSkillAssetData.Load();

    public readonly List<TalentDBModel> listTalentDBModel = [];
    public readonly List<ReSearchSkillModel> listOwnerTalentModel = [];
    public readonly List<ReSearchSkillModel> listTalentCommon;
    public readonly List<ReSearchSkillModel> listTalentRare;
    public readonly List<ReSearchSkillModel> listTalentEpic;
    public readonly List<ReSearchSkillModel> listTalentLegendary;
    public readonly DataService ds = PlayerManager.GetInstance().ds;

    int numbTicket;

    TalentManager()
    {
        listTalentCommon = TalentsOf(GameItemsType.Common);
        listTalentRare = TalentsOf(GameItemsType.Rare);
        listTalentEpic = TalentsOf(GameItemsType.Epic);
        listTalentLegendary = TalentsOf(GameItemsType.Legendary);
        ds._connection.Table<TalentDBModel>().ForEach(Own);
        numbTicket = Math.Max(ds.GetNumber(TicketKey, 0), 0);
    }

    /// <summary>The manager, loaded on first use so that no battle or grant can come before the talents are read.</summary>
    public static TalentManager instance => current ??= new TalentManager();

    public static TalentManager GetInstance() => instance;

    /// <summary>Makes the next use read the save file again.</summary>
    public static void Drop() => current = null;

    public ReSearchSkillModel? GetTalentWithID(int talentID) => listTalentData.GetSkillWithID(talentID);

    public TalentDBModel? GetOwnerTalentWithID(int talentID) => listTalentDBModel.Find(row => row.id == talentID);

    public List<TalentDBModel> GetListOwnerTalent() => listTalentDBModel;

    public ReSearchSkillAssetData GetListTalentData() => listTalentData;

    public void AddOrLevelUpTalent(int talentID)
    {
        var row = GetOwnerTalentWithID(talentID);
        if (row is null)
        {
            row = new TalentDBModel { id = talentID, level = 1 };
            Own(row);
        }
        else
        {
            row.level++;
            GetTalentWithID(talentID)?.curLevel = row.level;
        }

        ds._connection.Save(row);
    }

    public int GetTalentTicket() => numbTicket;

    /// <summary>Adds tickets, or takes them when negative; the count never goes below 0.</summary>
    public void AddTalentTicket(int _numbTicket)
    {
        numbTicket = Math.Max(Amounts.Add(numbTicket, _numbTicket), 0);
        ds.SetNumber(TicketKey, numbTicket);
    }

    /// <summary>Draws a talent with the odds of the player's level. It neither spends a ticket nor grants the talent.</summary>
    public ReSearchSkillModel? GetNewTalent()
    {
        var level = GameDataManager.GetInstance().playerData._playerdata.level;
        if (level < 1)
        {
            return null;
        }

        var table = GameAssetDataManager.instance.userLevelExp.Userlevel;
        return GetTalentWithRarity(TalentsForRoll(table[(level - 1) % table.Count], Rng.Value));
    }

    /// <summary>Spends a ticket on a draw, and grants the talent drawn.</summary>
    public ReSearchSkillModel DrawWithTicket()
    {
        var talent = GetNewTalent() ?? throw new InvalidOperationException("There is no talent to draw.");
        AddTalentTicket(-1);
        AddOrLevelUpTalent(talent.skillID);
        return talent;
    }

    /// <summary>The talents that a roll from 0 to 1 selects. A roll on a threshold falls to the lower rarity.</summary>
    public List<ReSearchSkillModel> TalentsForRoll(UserLevelDataModel odds, float roll)
    {
        var common = odds.common / 100;
        var rare = common + odds.rare / 100;
        var epic = rare + odds.epic / 100;
        return roll <= common ? listTalentCommon
            : roll <= rare ? listTalentRare
            : roll <= epic ? listTalentEpic
            : listTalentLegendary;
    }

    /// <summary>A random entry; null when the list is empty.</summary>
    public ReSearchSkillModel? GetTalentWithRarity(List<ReSearchSkillModel> lisTalent)
    {
        lisTalent.ShuffleMe();
        return lisTalent.Count > 0 ? lisTalent[Rng.Range(0, lisTalent.Count)] : null;
    }

    /// <summary>Only one talent of a type counts: the first owned.</summary>
    public ReSearchSkillModel? GetSaveTalentSkillWithType(ReSearchSkillType reSearchSkillType)
    {
        foreach (var talent in listOwnerTalentModel)
        {
            if (talent.skillType == reSearchSkillType)
            {
                return talent;
            }
        }

        return null;
    }

    /// <summary>The owned talent's percentage of the value; 0 without one.</summary>
    public double GetHeroTalentValueWithType(double value, ReSearchSkillType talentType) =>
        GetSaveTalentSkillWithType(talentType) is { } talent ? PercentOf(talent) * value / 100 : 0;

    public double GetHeroTalentDamage(double damage) => GetHeroTalentValueWithType(damage, ReSearchSkillType.BaseDamage);

    /// <summary>The share of a value that the talent of the item's class adds. Only these talents obey their level cap.</summary>
    public float GetItemTalentAdd(ItemModel item, float baseValue)
    {
        var type = item.characterType switch
        {
            CharacterType.Knight => ReSearchSkillType.Knight,
            CharacterType.Archer => ReSearchSkillType.Archer,
            CharacterType.Magic => ReSearchSkillType.Mage,
            CharacterType.All => ReSearchSkillType.AllItem,
            _ => ReSearchSkillType.NoThing,
        };
        if (GetSaveTalentSkillWithType(type) is not { } talent)
        {
            return 0;
        }

        talent.curLevel = Math.Clamp(talent.curLevel, 1, talent.maxLevel >= 1 ? talent.maxLevel : int.MaxValue);
        return PercentOf(talent) * baseValue / 100;
    }

    public static float PercentOf(ReSearchSkillModel talent) => talent.percentUp + talent.percentUpUpgrade * (talent.curLevel - 1);

    List<ReSearchSkillModel> TalentsOf(GameItemsType rarity) =>
        listTalentData.listReSearchSkill.FindAll(talent => talent.gameRarity == rarity);

    void Own(TalentDBModel row)
    {
        listTalentDBModel.Add(row);
        if (GetTalentWithID(row.id) is { } talent)
        {
            talent.curLevel = row.level;
            listOwnerTalentModel.Add(talent);
        }
    }
}
