/*
 * Holds the game's tables, one class for each, read from a named JSON file by its static Load. The
 * lookups scan the list from the front, so the first of two equal ids wins, and a single lookup
 * that finds nothing returns null, which callers must handle. An instance made without Load has an
 * empty list.
 */
namespace PellamGame;

/// <summary>The prize tracks of all zones.</summary>
public class StagePrizeAssetData
{
    public List<StagePrizeModel> listStagePrizeModel = [];

    public static StagePrizeAssetData Load() => FileUtils.LoadJsonFile<StagePrizeAssetData>("StagePrizes");

    /// <summary>
    /// Builds a new list in table order, empty for an unknown zone, so adding to it or sorting it
    /// leaves the table as it was.
    /// </summary>
    public List<StagePrizeModel> GetStageInZone(int zoneID) => listStagePrizeModel.FindAll(prize => prize.zoneID == zoneID);

    /// <summary>
    /// Both numbers must match, as a stage is looked up within its zone.
    /// </summary>
    public StagePrizeModel? GetStageInZoneAndID(int zoneID, int stageID) =>
        listStagePrizeModel.Find(prize => prize.zoneID == zoneID && prize.stageID == stageID);
}

/// <summary>The milestones of the lucky wheel.</summary>
public class LuckySpinPrizeAssetData
{
    /// <summary>
    /// Holds wheel milestones despite its name, which LevelUpAssetData also uses for its own list.
    /// </summary>
    public List<SpinPrizeModel> listLevelUpModel = [];

    public static LuckySpinPrizeAssetData Load() => FileUtils.LoadJsonFile<LuckySpinPrizeAssetData>("SpinMilestones");

    /// <summary>
    /// Matches the record's id, not its place in the list, so the table's order does not matter
    /// while ids are distinct.
    /// </summary>
    public SpinPrizeModel? GetSpinPrize(int id) => listLevelUpModel.Find(prize => prize.id == id);
}

/// <summary>The talents.</summary>
public class ReSearchSkillAssetData
{
    public List<ReSearchSkillModel> listReSearchSkill = [];

    public static ReSearchSkillAssetData Load() => FileUtils.LoadJsonFile<ReSearchSkillAssetData>("Talents");

    /// <summary>
    /// The argument is compared with skillID, so pass a talent's id whatever the parameter's name
    /// suggests.
    /// </summary>
    public ReSearchSkillModel? GetSkillWithID(int cityID) => listReSearchSkill.Find(talent => talent.skillID == cityID);
}

/// <summary>The seasons of the battle pass.</summary>
public class BattlePassAssetData
{
    public List<BattlePassSeasonModel> listBattlePassSeasonModel = [];

    public static BattlePassAssetData Load() => FileUtils.LoadJsonFile<BattlePassAssetData>("BattlePass");

    public BattlePassSeasonModel? GetBattlePassSeasonWithID(int id) => listBattlePassSeasonModel.Find(season => season.id == id);
}

/// <summary>The rewards of the player's levels.</summary>
public class LevelUpAssetData
{
    /// <summary>
    /// The lookup on this list shares its name with the one in BattlePassAssetData, but searches
    /// player levels, not seasons.
    /// </summary>
    public List<LevelUpModel> listLevelUpModel = [];

    public static LevelUpAssetData Load() => FileUtils.LoadJsonFile<LevelUpAssetData>("LevelUpRewards");

    /// <summary>The rewards of the player level <paramref name="id"/>.</summary>
    public LevelUpModel? GetBattlePassSeasonWithID(int id) => listLevelUpModel.Find(level => level.id == id);
}

/// <summary>The spells.</summary>
public class SpellAssetData
{
    public List<SkillModel> listSpeelModel = [];

    public static SpellAssetData Load() => FileUtils.LoadJsonFile<SpellAssetData>("Spells");

    /// <summary>
    /// Spells are SkillModel records, so a spell's id is its skillID.
    /// </summary>
    public SkillModel? GetSpellWithID(int skillID) => listSpeelModel.Find(spell => spell.skillID == skillID);
}

/// <summary>The bosses of the boss hunt.</summary>
public class BossHunterAssetData
{
    /// <summary>
    /// There is no lookup by id here; callers go through the list themselves.
    /// </summary>
    public List<BossHunterModel> listBossHunterModel = [];

    public static BossHunterAssetData Load() => FileUtils.LoadJsonFile<BossHunterAssetData>("HunterBosses");
}
