namespace PellamGame;

/// <summary>An area spell on the field: it follows the pointer, strikes where it is let go, and then removes itself.</summary>
public class SpellControl : AimedCircle
{
    const float LingerSeconds = 3;

    readonly AimGesture aim = new();

    public AudioSource exploreAudio = null!;

    /// <summary>Seconds of repeated strikes; 0 or less is a single strike.</summary>
    public float duration;

    /// <summary>The player has let the spell go.</summary>
    public event Action<SpellControl>? UsedSpellFininshed;

    /// <summary>It is still being aimed.</summary>
    public bool isUsedSkill => aim.IsAiming;

    public void SetDuration(float duration) => this.duration = duration;

    public void SetAoeSkillData(HeroDataModel skillDataModel)
    {
        Arm(skillDataModel);
        aim.Begin();
    }

    public void ShowAoeSkillData()
    {
        aim.Cancel();
        ShowStrike(true);
        StartRoutine(Strike());
    }

    protected override void OnUpdate()
    {
        if (!aim.IsAiming)
        {
            return;
        }

        Node.Position = aim.Point();
        if (aim.Fires())
        {
            ShowAoeSkillData();
            UsedSpellFininshed?.Invoke(this);
        }
    }

    IEnumerator Strike()
    {
        exploreAudio.Play();
        if (duration > 0)
        {
            yield return HitRepeatedly(duration);
            aoeSkill.SetActive(false);
            exploreAudio.Stop();
        }
        else
        {
            HitAround(aoeSkill.Position);
        }

        Node.Destroy(LingerSeconds);
    }
}
