/*
 * Flattens the player's possessions into named numbers, so that two moments can be compared
 * without knowing the tables. Now takes a snapshot from the managers in memory, and Differences
 * lists what changed between two. After a relaunch, Load has to fill the managers before the next
 * Now, which is how the monkey checks that a save survived a restart.
 */
namespace PellamDev;

/// <summary>All that the player has, as the running game holds it, by name.</summary>
public static class Holdings
{
    static PlayerModel Profile => GameDataManager.GetInstance().playerData;

    /// <summary>Loads the profile from the data folder as the splash does, without the day's gifts and resets.</summary>
    public static void Load()
    {
        GameDataManager.GetInstance();
        PlayerManager.GetInstance().GetPlayerData();
        CastleManager.GetInstance().GetCastleData();
    }

    public static Dictionary<string, long> Now()
    {
        // The monkey reports entries below zero as faults, so Tutorial is shifted by one and a
        // value of -1 counts as 0.
        var player = Profile._playerdata;
        var held = new Dictionary<string, long>
        {
            ["coins"] = player.money,
            ["gems"] = player.diamond,
            ["stamina"] = player.stamina,
            ["raid tickets"] = player.raidTicket,
            ["free coin boxes"] = player.coinLootBox,
            ["free gem boxes"] = player.gemLootBox,
            ["login day"] = player.loginDay,
            ["gift day"] = player.gift7day,
            ["experience"] = player.exp,
            ["player level"] = player.level,
            ["tutorial steps"] = player.Tutorial + 1,
            ["stage"] = GameConstant.StageIndex(player.zoneID, player.stageID),
        };
        foreach (var hero in Profile.listMainCharacter.listCharacters.Concat(Profile.listSupportCharacter.listCharacters))
        {
            var name = hero.isSupport ? $"ally {hero.index}" : $"hero {hero.charID}";
            held[name + " level"] = hero.level;
            // Evolution levels 0 and 1 both count as one star, so a change between them is no
            // difference.
            held[name + " stars"] = Math.Max(hero.evolutionLevel, 1);
            held[name + " skills"] = hero.skillList.Sum(skill => skill.level);
        }

        AddRows("hero", Profile.listMainHeroesDB);
        AddRows("ally", Profile.listAllyHeroesDB);
        AddRows("item", Profile.listAllItemsDB);
        AddRows("castle", new Dictionary<int, CastleDBModel> { [1] = CastleManager.GetInstance().curCastleDBModel });
        Profile.listCraftModel.ForEach(recipe => held[$"recipe {recipe.craftID}"] = recipe.craftNumb);
        return held;

        void AddRows<T>(string table, Dictionary<int, T> rows)
        {
            // Reflection takes in each public writable int property, so a new int column is
            // compared without a change here; columns of other types are left out.
            foreach (var column in typeof(T).GetProperties().Where(column => column.PropertyType == typeof(int) && column.CanWrite))
            {
                foreach (var (key, row) in rows)
                {
                    held[$"{table} {key} {column.Name}"] = (int)column.GetValue(row)!;
                }
            }
        }
    }

    /// <summary>
    /// A name missing on one side counts as 0, so a new row whose columns are all 0 goes
    /// unreported, while coins going from 50 to 70 give "coins: 50 became 70".
    /// </summary>
    public static IEnumerable<string> Differences(Dictionary<string, long> before, Dictionary<string, long> after) =>
        before.Keys.Union(after.Keys).Where(name => before.GetValueOrDefault(name) != after.GetValueOrDefault(name))
            .Select(name => $"{name}: {before.GetValueOrDefault(name)} became {after.GetValueOrDefault(name)}");
}
