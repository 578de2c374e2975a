/*
 * Derives a stage's numbers from its zone and stage, both counted from 1. Style and Curve come
 * first; the wave count depends on the style's delay, and PlanWave uses all three to size and cast
 * a wave. Plan has the WaveBuilder place the enemies, and then divides the stage's health and
 * coins by the weights of those actually placed. Shape needs no builder, so guests can be checked
 * before anything is built.
 */
namespace PellamContent;

/// <summary>Works out one campaign stage from the design: its style, its point on the curve, its waves and its drops.</summary>
sealed class StagePlanner(CampaignDesign design, int zone, int stage)
{
    const double FirstWaveDelay = 3;
    const double FirstWaveCrowd = 0.7;
    const double LastWaveCrowd = 1.3;
    const double EscortCrowd = 0.9;
    const int StagesPerNewcomer = 3;
    const int StyleShiftPerZone = 3;
    const int WeaponKinds = 3;
    /// <summary>
    /// Stages cycle through steps of 0, 9 and 18 above the zone's WeaponRecipe: stage 4 adds 9,
    /// stage 6 adds 0.
    /// </summary>
    const int RecipesPerWeaponKind = 9;

    ZoneDesign Zone => design.Zones[zone - 1];
    int StageCount => design.WavesByStage.Length;
    /// <summary>
    /// With at least 60 seconds to fill and 4 seconds between waves, a stage designed for 10 waves
    /// gets 15.
    /// </summary>
    int WaveCount => Math.Max(design.WavesByStage[stage - 1], (int)Math.Ceiling(design.ShortestStageSeconds / Style.Delay));
    int MiniBossStage => StageCount / 2;
    bool HasBigBoss => stage == StageCount;
    bool HasMiniBoss => stage == MiniBossStage;
    double HealthPerSecond => Zone.HealthPerSecond[stage - 1];
    string Name => $"{zone}-{stage}";

    StageStyle Style
    {
        get
        {
            if (HasBigBoss || HasMiniBoss)
            {
                return HasBigBoss ? design.BigBossStage : design.MiniBossStage;
            }

            // Leaves the mini-boss stage out of the count, so that it uses up no style: with ten
            // stages, stage 4 has 3 plain ones before it and stage 6 has 4.
            int plainStagesBefore = stage < MiniBossStage ? stage - 1 : stage - 2;
            return design.Styles[(plainStagesBefore + (zone - 1) * StyleShiftPerZone) % design.Styles.Length];
        }
    }

    /// <summary>
    /// Zone 1 runs from Start at its first stage to End at its last. A later zone starts from the
    /// end of the one before, which that zone's last stage has already reached, so its first stage
    /// is a step further: a share of 0.1 with ten stages.
    /// </summary>
    CurvePoint Curve => zone == 1
        ? design.Start.Towards(Zone.End, (stage - 1.0) / (StageCount - 1))
        : design.Zones[zone - 2].End.Towards(Zone.End, (double)stage / StageCount);

    public Level Plan(WaveBuilder builder)
    {
        WavePlan[] plans = [.. Enumerable.Range(0, WaveCount).Select(PlanWave)];
        Wave[] waves = builder.Build(plans);
        Slot[] slots = [.. waves.SelectMany(wave => wave.listEnemy)];
        // Health of 50 a second, 4 seconds apart over 10 waves, makes 2000; enemies whose weights
        // sum to 80 then get a BloodFactor of 25. Bosses are left out of that sum, as their health
        // is set apart, but they do count for coins.
        double health = HealthPerSecond * Style.Delay * WaveCount;
        return new Level(zone, stage, Style.Title, waves)
        {
            Type = HasBigBoss ? "bigBoss" : HasMiniBoss ? "MiniBoss" : "Normal",
            BloodFactor = Math.Round(health / slots.Where(slot => !slot.isBoss).Sum(slot => slot.bloodFactor), 1),
            CoinsFactor = Math.Round(Curve.Coins / slots.Sum(slot => slot.coinsFactor), 1),
            BossHealth = HealthPerSecond * Style.BossSeconds,
            Rewards = Curve,
            Hero = design.HeroRewards.GetValueOrDefault(Name),
            Recipes = [WeaponRecipe(), (Zone.GearRecipes[stage % Zone.GearRecipes.Length], design.GearRecipeChance)],
        };
    }

    WavePlan PlanWave(int index)
    {
        bool isLast = index == WaveCount - 1;
        int boss = isLast && HasBigBoss ? Zone.BigBoss : isLast && HasMiniBoss ? Zone.MiniBoss : 0;
        // Five waves swell by 0.7, 0.85, 1, 1.15 and 1.3, which average 1, so Curve.Crowd stays
        // the mean. A boss's wave takes 0.9 instead.
        double swell = boss > 0 ? EscortCrowd : double.Lerp(FirstWaveCrowd, LastWaveCrowd, index / (WaveCount - 1.0));
        return new WavePlan(
            Style.Formations[index % Style.Formations.Length],
            [Pick(Zone.Roster.A, index), Pick(Zone.Roster.B, index + 1), Pick(Zone.Roster.C, index + 2)],
            (int)Math.Ceiling(Curve.Crowd * Style.Crowd * swell),
            index == 0 ? FirstWaveDelay : Style.Delay,
            boss,
            Guests: design.Guests?.GetValueOrDefault(Name)?.GetValueOrDefault($"{index + 1}"));
    }

    /// <summary>The stage's name, as the design's keys give it, and how many waves it has.</summary>
    public (string Name, int Waves) Shape => (Name, WaveCount);

    int Pick(int[] kinds, int turn)
    {
        // One kind in stages 1 and 2, two from stage 3, three from stage 6, up to the list's
        // length. The turn then rotates through those from wave to wave.
        int arrived = Math.Min(kinds.Length, 1 + stage / StagesPerNewcomer);
        return kinds[(turn + stage) % arrived];
    }

    (int Id, double Chance) WeaponRecipe() => design.CertainRecipes.TryGetValue(Name, out int recipe)
        ? (recipe, 100)
        : (Zone.WeaponRecipe + stage % WeaponKinds * RecipesPerWeaponKind, design.WeaponRecipeChance);
}
