namespace PellamContent;

/// <summary>The readable design of every level, as written in <c>data/design/Campaign.json</c>.</summary>
/// <param name="Start">The curve at stage 1-1.</param>
/// <param name="ShortestStageSeconds">A style with quick waves gets more of them, to last this long.</param>
/// <param name="Styles">Dealt in turn to the stages without a boss, starting elsewhere in each zone.</param>
/// <param name="Formations">Sketches, front row first; the letters a, b and c stand for a wave's cast.</param>
/// <param name="HeroRewards">Main hero given by the first win of a stage, keyed "zone-stage".</param>
/// <param name="CertainRecipes">Weapon recipe that a stage always drops, keyed "zone-stage".</param>
/// <param name="WeaponRecipeChance">In percent, on easy; harder modes raise it.</param>
/// <param name="Guests">
/// Enemies that join one wave of one stage besides its cast, keyed "zone-stage" and then by the wave's number from 1,
/// behind the wave's own enemies in its formation; the stage's health is shared among them all.
/// </param>
sealed record CampaignDesign(
    CurvePoint Start,
    ZoneDesign[] Zones,
    int[] WavesByStage,
    double ShortestStageSeconds,
    StageStyle[] Styles,
    StageStyle MiniBossStage,
    StageStyle BigBossStage,
    Dictionary<string, string[]> Formations,
    Dictionary<string, int> HeroRewards,
    Dictionary<string, int> CertainRecipes,
    double WeaponRecipeChance,
    double GearRecipeChance,
    ScriptedLevel FirstBattle,
    ScriptedLevel Trial,
    ScriptedLevel HunterWaves,
    Dictionary<string, Dictionary<string, int[]>>? Guests = null);

/// <summary>One zone: where the curve stands at its last stage, who attacks, and which recipes drop.</summary>
/// <param name="HealthPerSecond">
/// For each stage, the enemy health that arrives each second. It does not rise evenly: the same health is far easier to
/// kill in a tight crowd than behind armour or on the wing. <c>./dev campaign</c> shows how each stage plays.
/// </param>
/// <param name="WeaponRecipe">Craft level of its weapon recipes.</param>
sealed record ZoneDesign(
    double[] HealthPerSecond, CurvePoint End, Roster Roster, int MiniBoss, int BigBoss, int WeaponRecipe, int[] GearRecipes);

/// <summary>Enemy ids for the three letters of a formation. Later entries join as the zone goes on.</summary>
sealed record Roster(int[] A, int[] B, int[] C);

/// <summary>How a stage plays.</summary>
/// <param name="Crowd">Multiplies the number of enemies, not their total health.</param>
/// <param name="Delay">Seconds between waves.</param>
/// <param name="BossSeconds">The boss's health, in seconds of the curve's health per second.</param>
sealed record StageStyle(string Title, double Crowd, double Delay, string[] Formations, double BossSeconds = 0);

/// <summary>A level written out wave by wave.</summary>
sealed record ScriptedLevel(string Title, double BloodFactor, WavePlan[] Waves);

/// <summary>One wave: <paramref name="Count"/> enemies of the cast in a formation, and perhaps a boss behind them.</summary>
/// <param name="Guests">Enemies that come after the wave's own, in the formation's next places.</param>
sealed record WavePlan(string Formation, int[] Cast, int Count, double Delay, int Boss = 0, double BossHealth = 0, int[]? Guests = null);
