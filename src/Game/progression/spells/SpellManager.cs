namespace PellamGame.DataManager;

/// <summary>The spell book: the spells that the player owns, with their levels.</summary>
public class SpellManager
{
    const int SpellCount = 5;
    const int StagesPerSpell = 5;

    static SpellManager? current;

    public readonly SpellAssetData spellAssetData = SpellAssetData.Load();
    public readonly List<SpellDBModel> listSpellDBModel = [];

    /// <summary>The definitions of the owned spells, in the order of their rows.</summary>
    public readonly List<SkillModel> listSpellModel = [];

    readonly PlayerManager player = PlayerManager.GetInstance();

    SpellManager()
    {
        player.ds._connection.Table<SpellDBModel>().ForEach(Own);
        if (listSpellDBModel.Count == 0)
        {
            for (var spellID = 1; spellID <= SpellCount; spellID++)
            {
                UnlockSpell(spellID);
            }
        }
    }

    /// <summary>Loaded on first use, so that no battle can come before it, and again whenever the save is loaded anew.</summary>
    public static SpellManager instance => current?.player == PlayerManager.GetInstance() ? current : current = new SpellManager();

    public static SpellManager GetInstance() => instance;

    /// <summary>An owned spell can be cast only from a certain point of the campaign.</summary>
    public static bool IsLocked(SkillModel spell)
    {
        var progress = GameDataManager.GetInstance().playerData._playerdata;
        return GameConstant.StageIndex(progress.zoneID, progress.stageID) < (spell.skillID - 1) * StagesPerSpell;
    }

    public void UnlockSpell(int spellID)
    {
        if (!listSpellDBModel.Exists(row => row.id == spellID))
        {
            var row = new SpellDBModel { id = spellID, level = 1 };
            Own(row);
            player.ds._connection.Insert(row);
        }
    }

    void Own(SpellDBModel row)
    {
        listSpellDBModel.Add(row);
        if (spellAssetData.GetSpellWithID(row.id) is { } spell)
        {
            spell.level = row.level;
            listSpellModel.Add(spell);
        }
    }
}
