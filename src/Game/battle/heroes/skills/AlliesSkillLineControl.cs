namespace PellamGame;

/// <summary>The guardians' beam: it is aimed like a line and then scorches whatever stands in it four times.</summary>
public class AlliesSkillLineControl : Component
{
    const int Searches = 3;
    const float HitGap = 0.5f, AfterglowSeconds = 1;

    /// <summary>World units by which an enemy may stand below the beam's origin and still be fired at.</summary>
    const float LowestTarget = 4;

    readonly AimGesture aim = new();

    /// <summary>The aiming line and the beam, which both point along their own up direction.</summary>
    public Node lineSkill = null!, skillLazer = null!;

    /// <summary>The beam's ends, which carry its flares.</summary>
    public Node startPos = null!, endPos = null!;
    public Line[] lazerBeam = [];

    /// <summary>The shape of the hit area in the beam's own space. It is never switched on.</summary>
    public CapsuleCollider _capsuleCollider = null!;
    public AudioSource _soundEffect = null!;
    public HeroDataModel _skillDataModel = new();

    /// <summary>The player has fired the beam.</summary>
    public event Action<Vector2>? UsedSkillLine;

    /// <summary>It is being aimed.</summary>
    public bool isUsedSkill => aim.IsAiming;

    public void SetSkillData(CharacterModel heroModel, SkillModel skill)
    {
        StopAllRoutines();
        _skillDataModel = HeroDataModel.OfSkill(skill, heroModel);
        skillLazer.SetActive(false);
        lineSkill.SetActive(true);
        aim.Begin();
    }

    public void UsedAOESkill(Vector2 enemyPos)
    {
        aim.Cancel();
        var direction = TurnTowards(enemyPos);
        FireOrCallOff(direction.Y >= -LowestTarget);
    }

    public IEnumerator UsedSkill()
    {
        skillLazer.SetActive(true);
        _soundEffect.Play();
        List<Enemy> victims = [];
        for (var search = 0; search < Searches; search++)
        {
            victims = EnemiesInBeam();
            Scorch(victims);
            yield return Wait.Seconds(HitGap);
        }

        Scorch(victims);
        yield return Wait.Seconds(AfterglowSeconds);
        _soundEffect.Stop();
        skillLazer.SetActive(false);
        SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!isUsedSkill)
        {
            return;
        }

        var direction = TurnTowards(aim.Point());
        if (aim.Fires() && FireOrCallOff(direction.Y >= 0))
        {
            UsedSkillLine?.Invoke(direction);
        }
    }

    protected override void OnLateUpdate()
    {
        foreach (var line in lazerBeam)
        {
            line.SetPoints(startPos.Position, endPos.Position);
        }
    }

    Vector2 TurnTowards(Vector2 point)
    {
        var direction = point - lineSkill.Position;
        lineSkill.Up = skillLazer.Up = direction;
        return direction;
    }

    bool FireOrCallOff(bool fires)
    {
        lineSkill.SetActive(false);
        SetActive(fires);
        if (fires)
        {
            StartRoutine(UsedSkill());
        }

        return fires;
    }

    List<Enemy> EnemiesInBeam() => AreaHit.EnemiesOf(Physics.OverlapCapsule(
        skillLazer.ToWorld(_capsuleCollider.Offset), _capsuleCollider.Size, AreaHit.EnemyLayer, skillLazer.Rotation));

    void Scorch(List<Enemy> victims)
    {
        // The last hit makes no new search, so some of its victims may have fallen.
        foreach (var enemy in victims.Where(enemy => enemy != null && !enemy.IsDead))
        {
            enemy.AttachByHero(_skillDataModel, true);
        }
    }
}
