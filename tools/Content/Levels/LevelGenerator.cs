/*
 * Turns the campaign design and the enemy catalogue into the level files that the game loads. Run
 * checks the enemy ids of the zones, makes a StagePlanner per stage, checks the guests against the
 * planners' wave counts, and then lets the planners build their levels through one shared
 * WaveBuilder. The scripted battles skip the planner and go straight to the builder. The checks
 * throw a ContentError that names the place in the design, so they have to run before the builder
 * meets the same ids.
 */
using System.Text.Json.Nodes;

namespace PellamContent;

/// <summary>Writes the packed level files, their index and the boss hunt's waves and skills.</summary>
static class LevelGenerator
{
    const string DesignFile = "design/Campaign";
    const string EnemyFile = "gameEnemies";

    public static void Run(DataFolder data)
    {
        var design = data.Read<CampaignDesign>(DesignFile);
        var enemies = data.Read<EnemyCatalogue>(EnemyFile);
        CheckZoneEnemies(design, enemies, data.PathOf(DesignFile));
        var builder = new WaveBuilder(design, enemies);

        // The planners are kept because they are needed twice: first for their names and wave
        // counts, then for the levels. Zones and stages count from 1, and this order is also the
        // order of the index.
        List<StagePlanner> stages = [];
        for (int zone = 1; zone <= design.Zones.Length; zone++)
        {
            for (int stage = 1; stage <= design.WavesByStage.Length; stage++)
            {
                stages.Add(new StagePlanner(design, zone, stage));
            }
        }

        // Has to come before planning: PlanWave looks guests up by stage name and wave number, and
        // would pass over a key that matches nothing without a word.
        CheckGuests(design, stages.ToDictionary(stage => stage.Shape.Name, stage => stage.Shape.Waves), enemies, data.PathOf(DesignFile));
        List<Level> levels = [.. stages.Select(stage => stage.Plan(builder))];

        // These two become Level_0_0 and Level_0_1, which no campaign stage can take, as zones
        // there start at 1.
        levels.Add(Scripted(design.FirstBattle, id: 0, builder));
        levels.Add(Scripted(design.Trial, id: 1, builder));
        foreach (Level level in levels)
        {
            data.WritePacked($"Level/{level.FileName}", level.ToFile());
        }

        data.Write("ListAllLevel", new { listLevelSaveModel = levels.Select(level => level.ToIndexEntry()) });
        // Shares zone 0 and id 0 with the first battle, but gets a file name of its own and stays
        // out of the index, so the two do not collide.
        data.WritePacked("Level/MiniWave_1_0", Scripted(design.HunterWaves, id: 0, builder).ToFile());
        data.WritePacked("Level/ListSkill", data.Read<JsonArray>("design/BossSkills"));
    }

    /// <summary>
    /// Names the zone and the list of an enemy id that the catalogue lacks. A wave would only say which id it could not
    /// find, and a zone's lists hold the same ids many times.
    /// </summary>
    static void CheckZoneEnemies(CampaignDesign design, EnemyCatalogue enemies, string file)
    {
        var known = enemies.listEnemy.Select(enemy => enemy.charID).ToHashSet();
        for (int zone = 1; zone <= design.Zones.Length; zone++)
        {
            var (roster, zoneDesign) = (design.Zones[zone - 1].Roster, design.Zones[zone - 1]);
            (string List, int[] Ids)[] lists =
            [
                ("roster list \"a\"", roster.A), ("roster list \"b\"", roster.B), ("roster list \"c\"", roster.C),
                ("miniBoss", [zoneDesign.MiniBoss]), ("bigBoss", [zoneDesign.BigBoss]),
            ];
            foreach (var (list, ids) in lists)
            {
                // Here -1 means that no unknown id was found, which is also the answer for an
                // empty list. The first unknown id is the one reported.
                if (ids.FirstOrDefault(id => !known.Contains(id), -1) is var unknown and not -1)
                {
                    throw new ContentError(file, $"Zone {zone}, {list}: there is no enemy {unknown} in data/{EnemyFile}.json.");
                }
            }
        }
    }

    /// <summary>Names a guest of a stage or a wave that the campaign lacks, or an enemy id that the catalogue lacks.</summary>
    static void CheckGuests(CampaignDesign design, Dictionary<string, int> waves, EnemyCatalogue enemies, string file)
    {
        var known = enemies.listEnemy.Select(enemy => enemy.charID).ToHashSet();
        // A design without guests has null here, and the loop then does nothing.
        foreach (var (stage, byWave) in design.Guests ?? [])
        {
            if (!waves.TryGetValue(stage, out var count))
            {
                throw new ContentError(file, $"guests \"{stage}\": there is no stage {stage}; a stage is named \"zone-stage\", as \"1-4\".");
            }

            foreach (var (wave, ids) in byWave)
            {
                if (!int.TryParse(wave, out var number) || number < 1 || number > count)
                {
                    throw new ContentError(file, $"guests \"{stage}\", wave \"{wave}\": stage {stage} has the waves 1 to {count}.");
                }

                if (ids.FirstOrDefault(id => !known.Contains(id), -1) is var unknown and not -1)
                {
                    throw new ContentError(file, $"guests \"{stage}\", wave {wave}: there is no enemy {unknown} in data/{EnemyFile}.json.");
                }
            }
        }
    }

    // Zone 0 holds the levels outside the campaign.
    static Level Scripted(ScriptedLevel script, int id, WaveBuilder builder) => new(0, id, script.Title, builder.Build(script.Waves))
    {
        BloodFactor = script.BloodFactor,
        BossHealth = script.Waves.Max(wave => wave.BossHealth),
    };
}
