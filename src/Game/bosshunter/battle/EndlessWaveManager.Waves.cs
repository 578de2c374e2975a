/*
 * Paces the fight and scales each wave to the boss's level. SendOpeningWaves and SendLaterWaves
 * are timed loops around SendWave, which adds anger, counts the wave, draws its enemies and spawns
 * them with one common strength. A full anger bar starts Rage, which for a while raises
 * angryPower, the factor on the speed and damage of new wave enemies. Once CanSpawn is false
 * SendWave does nothing, so a loop that still runs is harmless.
 */
namespace PellamGame;

// When waves come, what is in them, and the anger that they build up.
public sealed partial class EndlessWaveManager
{
    const int OpeningWaves = 4;
    const int BossWave = 2;
    const float FirstWaveSeconds = 2, OpeningGapSeconds = 15, QuietSeconds = 30;
    const int ShortestGapSeconds = 15, LongestGapSeconds = 24;
    const int WavesPerGrowth = 5;
    const float WaveGrowth = 0.15f, BossDamageGrowth = 0.5f;
    const float WaveSpeed = 8, MostWaveDamage = 150;
    const float AngerPerWave = 0.2f, AngerSeconds = 20, AngerPower = 2;

    static readonly int[] SmallEnemies = [1, 2, 3, 4, 5, 16];
    static readonly int[] NormalEnemies = [6, 7, 8, 9, 10, 11];
    static readonly int[] BigEnemies = [12, 13, 14, 15, 17];
    static readonly int[] MiniBosses = [26, 27];

    /// <summary>The ids in a wave template that stand for a kind drawn anew for each wave.</summary>
    static readonly (int Id, int[] Kinds)[] Placeholders =
        [(1, SmallEnemies), (2, SmallEnemies), (3, NormalEnemies), (16, NormalEnemies), (14, BigEnemies)];

    public Image imgAngryProgress = null!;
    public Node AngryFire = null!;

    /// <summary>Waves sent so far.</summary>
    public int numbWave;

    public bool bossAngry;

    float curAngryProgress;
    float angryPower = 1;

    static int DrawKind(int[] kinds) => kinds[Rng.Range(0, kinds.Length)];

    float DrawWaveBlood() => Rng.Range(MathF.Truncate(_curbossLevel.minWaveBlood), MathF.Truncate(_curbossLevel.maxWaveBlood));

    IEnumerator SendOpeningWaves()
    {
        yield return Wait.Seconds(FirstWaveSeconds);
        // Waves come at 2, 17, 32 and 47 seconds, the boss with the second, and the routine ends
        // at 62.
        for (var wave = 1; wave <= OpeningWaves; wave++)
        {
            SendWave();
            if (wave == BossWave && CanSpawn)
            {
                StartRoutine(BringBoss());
            }

            yield return Wait.Seconds(OpeningGapSeconds);
        }
    }

    IEnumerator SendLaterWaves()
    {
        while (true)
        {
            yield return Wait.Seconds(QuietSeconds);
            // The upper end is left out, so a group has 3 or 4 waves. The gap after the last one
            // adds to the quiet time, which makes 45 to 54 seconds between groups.
            for (var left = Rng.Range(3, 5); left > 0; left--)
            {
                SendWave();
                yield return Wait.Seconds(Rng.Range(ShortestGapSeconds, LongestGapSeconds + 1));
            }
        }
    }

    void SendWave()
    {
        if (!CanSpawn)
        {
            return;
        }

        // Five waves at 0.2 fill the bar; bossAngry keeps waves sent during a rage from starting
        // another.
        SetAnger(curAngryProgress + AngerPerWave);
        if (curAngryProgress >= 1 && !bossAngry)
        {
            StartRoutine(Rage());
        }

        if (++numbWave % WavesPerGrowth == 0 && bossModel != null)
        {
            bossModel.damage += bossModel.damage * BossDamageGrowth;
        }

        lblWaveNumb.Say("boss_wave", numbWave);
        var wave = DrawWave();
        // The whole-number division makes growth climb in steps: waves 1 to 4 add nothing, 5 to 9
        // add 0.15, and wave 12 adds 0.3.
        var growth = 1 + numbWave / WavesPerGrowth * WaveGrowth + _bossDBModel.win * GrowthPerWin;
        // A draw of 3000 over a wave total of 1500, with growth 1.3, gives 2.6 for every enemy in
        // the wave.
        var strength = DrawWaveBlood() / wave.GetTotalBlood(null) * growth;
        foreach (var entry in wave.listEnemy)
        {
            SpawnWaveEnemy(entry, strength);
        }
    }

    WaveModel DrawWave()
    {
        var wave = new WaveModel();
        wave.CopyFromOther(currentLevel.listWaveLevel[Rng.Range(0, currentLevel.listWaveLevel.Count)]);
        // Drawn once per wave, so all entries with id 14 become the same kind. A result is not
        // looked up again: 1 may become 3 and stays 3. Ids with no placeholder are kept.
        var drawn = Placeholders.ToDictionary(placeholder => placeholder.Id, placeholder => DrawKind(placeholder.Kinds));
        wave.listEnemy.ForEach(entry => entry.enemyID = drawn.GetValueOrDefault(entry.enemyID, entry.enemyID));
        return wave;
    }

    void SpawnWaveEnemy(EnemyWaveModel entry, float strength)
    {
        var model = WaveDirectors.CopyOfKind(entry.enemyID);
        model.extraHighSpeed = 0;
        model.speed = WaveSpeed * angryPower;
        model.blood = model.trueBlood * strength;
        // At strength 2.6 in a rage, a true damage of 40 gives 208 and is cut to 150.
        model.damage = Math.Min(model.trueDamage * strength * angryPower, MostWaveDamage);

        var enemy = Spawn(listEnemyAssets.GetEnemyByID(model.charID)!, Cell(entry.posX, entry.posY).Position, model);
        // Spawn leaves the list alone, and the boss's buffs find enemies through it.
        listEnemy.Add(enemy);
        StartRoutine(WaveDirectors.BreakStep(enemy));
    }

    void SetAnger(float progress)
    {
        curAngryProgress = progress;
        imgAngryProgress.Fill = Math.Min(progress, 1);
    }

    // Only the enemies spawned while it lasts are angry.
    IEnumerator Rage()
    {
        (bossAngry, angryPower) = (true, AngerPower);
        AngryFire.SetActive(true);
        yield return Wait.Seconds(AngerSeconds);
        (bossAngry, angryPower) = (false, 1);
        AngryFire.SetActive(false);
        // Anger from waves sent during the rage is dropped, so the bar needs five new waves.
        SetAnger(0);
    }
}
