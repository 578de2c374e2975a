namespace PellamGame;

/// <summary>A storm that strikes the whole field five times, a second apart.</summary>
public class MageSkill3Control : Component
{
    const int Strikes = 5;
    const float StartDelay = 0.1f, StrikeGap = 1;

    /// <summary>More marks than these would hide a crowd.</summary>
    const int MostVictimMarks = 12;

    /// <summary>The weather, shown while the storm lasts.</summary>
    public Node iceParticle = null!;
    public AudioSource stormAudio = null!;

    /// <summary>Played at each strike: the wave on the field's centre, the mark on its victims.</summary>
    public Template wave = null!, victimMark = null!;

    /// <summary>The milder mark of a hero whose first skill is a storm too.</summary>
    public Template? skill1VictimMark;
    public CharacterModel mainHero = null!;

    /// <summary>Null stands for the hero's third skill.</summary>
    public SkillModel? skillModel;

    /// <summary>Without a skill the storm starts at once.</summary>
    public void SetMainHero(CharacterModel hero, SkillModel? skill)
    {
        mainHero = hero;
        skillModel = skill;
        if (skill == null)
        {
            StartUsedSkill();
        }
    }

    public void SetSkillModel(SkillModel skill) => skillModel = skill;

    public void StartUsedSkill()
    {
        iceParticle.SetActive(true);
        StartRoutine(StormSnow());
    }

    public IEnumerator StormSnow()
    {
        stormAudio.Play();
        StartRoutine(PlayThunder());
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(StartDelay);

        var skill = skillModel ?? mainHero.skillList[2];
        var sheet = HeroDataModel.OfSkill(skill, mainHero);
        var mark = skill == mainHero.skillList[0] ? skill1VictimMark ?? victimMark : victimMark;
        for (var strike = 0; strike < Strikes; strike++)
        {
            ShowStrike(mark);
            AreaHit.WholeField(sheet);
            yield return Wait.Seconds(StrikeGap);
        }

        iceParticle.SetActive(false);
        stormAudio.Stop();

        // This ends the thunder, and with it a second storm that began meanwhile.
        StopAllRoutines();
    }

    public IEnumerator PlayThunder()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Cosmetic(0, 1));
            SoundManager.GetInstance().PlaySound("thunderstrike_hit");
        }
    }

    void ShowStrike(Template mark)
    {
        Fx.Play(wave, Vector2.Zero);
        foreach (var enemy in AreaHit.EnemiesWithin(Vector2.Zero, AreaHit.LargestRadius).Take(MostVictimMarks))
        {
            Fx.Play(mark, enemy.Node.Position);
        }
    }
}
