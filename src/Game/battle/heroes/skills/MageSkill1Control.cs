namespace PellamGame;

/// <summary>A caster's circle, made for one use: it is aimed, strikes once or for a while, and destroys itself.</summary>
public class MageSkill1Control : AimedCircle
{
    const float LingerSeconds = 3;

    readonly AimGesture aim = new();

    public AudioSource exploreAudio = null!;
    public MainHeroIngameController mainHero = null!;

    /// <summary>Seconds of repeated strikes; 0 gives a single one.</summary>
    public float duration;

    /// <summary>It is still being aimed.</summary>
    public bool isUsedSkill => aim.IsAiming;

    public void SetAoeSkillData(HeroDataModel sheet, MainHeroIngameController hero)
    {
        mainHero = hero;
        Arm(sheet);
        aim.Begin();
    }

    public void SetDuration(float seconds) => duration = seconds;

    public void ShowAoeSkillData()
    {
        aim.Cancel();
        ShowStrike(true);
        StartRoutine(Strike());
    }

    protected override void OnUpdate()
    {
        if (!isUsedSkill)
        {
            return;
        }

        Node.Position = aim.Point(ArcherAOESkill.Lift);
        if (aim.Fires())
        {
            ShowAoeSkillData();
        }
    }

    IEnumerator Strike()
    {
        exploreAudio.Play();
        mainHero.UsedSkill1Anim();
        if (duration > 0)
        {
            yield return HitRepeatedly(duration);
            aoeSkill.SetActive(false);
        }
        else
        {
            HitAround(aoeSkill.Position);
        }

        Node.Destroy(LingerSeconds);
    }
}
