using System.Text.Json.Nodes;

namespace PellamContent;

/// <summary>Writes the packed level files, their index and the boss hunt's waves and skills.</summary>
static class LevelGenerator
{
    public static void Run(DataFolder data)
    {
        var design = data.Read<CampaignDesign>("design/Campaign");
        var builder = new WaveBuilder(design, data.Read<EnemyCatalogue>("gameEnemies"));

        List<Level> levels = [];
        for (int zone = 1; zone <= design.Zones.Length; zone++)
        {
            for (int stage = 1; stage <= design.WavesByStage.Length; stage++)
            {
                levels.Add(new StagePlanner(design, zone, stage).Plan(builder));
            }
        }

        levels.Add(Scripted(design.FirstBattle, id: 0, builder));
        levels.Add(Scripted(design.Trial, id: 1, builder));
        foreach (Level level in levels)
        {
            data.WritePacked($"Level/{level.FileName}", level.ToFile());
        }

        data.Write("ListAllLevel", new { listLevelSaveModel = levels.Select(level => level.ToIndexEntry()) });
        data.WritePacked("Level/MiniWave_1_0", Scripted(design.HunterWaves, id: 0, builder).ToFile());
        data.WritePacked("Level/ListSkill", data.Read<JsonArray>("design/BossSkills"));
    }

    // Zone 0 holds the levels outside the campaign.
    static Level Scripted(ScriptedLevel script, int id, WaveBuilder builder) => new(0, id, script.Title, builder.Build(script.Waves))
    {
        BloodFactor = script.BloodFactor,
        BossHealth = script.Waves.Max(wave => wave.BossHealth),
    };
}
