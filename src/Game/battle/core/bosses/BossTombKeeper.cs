/*
 * Drives the jump attack, which the boss and its clones share. SetEnemy stops old routines and
 * clears the flags; OnEnterScreen then starts AttachNormal, and for the real boss the skill
 * routine as well. Each attack runs three routines in order: the leap onto the castle, two blows,
 * and the leap to a random spot up the field. Movement goes through _moveObj, and isAtackNormal
 * tells the skills to wait meanwhile.
 */
namespace PellamGame.enemy;

/// <summary>Never fights on contact: it leaps onto the castle, strikes twice and leaps away. Its clones do only that.</summary>
public partial class BossTombKeeper : Enemy
{
    const float FirstJumpDelay = 5;
    const float BusyPollSeconds = 2;
    const float LeapPauseSeconds = 0.2f;
    const float SecondsBetweenBlows = 0.3f;
    const float RestSeconds = 1;
    const float SecondsBeforeLanding = 0.1f;

    /// <summary>Its feet meet the ground at this share of the landing clip.</summary>
    const float TouchDownShare = 0.42f;

    static readonly Vector2 LandingFromCastle = new(0, 0.5f);
    static readonly Rect Retreat = new(new Vector2(-2, 3), new Vector2(2, 6));

    public string skill1 = "skill1", skill2 = "skill2", skill3 = "skill3";
    public string jumpUpAnim = "jumpUpAnim", jumpDownAnim = "jumpDownAnim";

    /// <summary>At 0 it never jumps.</summary>
    public float counterTimeSkills = 20;

    /// <summary>Seconds between jump attacks.</summary>
    public float timeDelay2Attacks = 10;

    public Template blowEffect = null!, landingEffect = null!;
    public bool isClone;

    /// <summary>
    /// True from the start of a leap until AttachNormal comes round again; skills hold off while it
    /// is set.
    /// </summary>
    bool isAtackNormal;
    Routine? _attackNormal, _useSkillEnumerator;

    public override void SetEnemy(EnemyModel _enemyWaveModel)
    {
        base.SetEnemy(_enemyWaveModel);
        _attackNormal?.Stop();
        _useSkillEnumerator?.Stop();
        isUsedSkill = isUsedSkill2 = isClone = isUsedSkilClone = false;
    }

    public override void OnEnterScreen()
    {
        base.OnEnterScreen();
        Restart(ref _attackNormal, AttachNormal());
        // A clone with skills would summon clones of its own.
        if (!isClone)
        {
            Restart(ref _useSkillEnumerator, BossUsedSkill());
        }
    }

    /// <summary>Neither the castle nor an aura has any hold on it.</summary>
    public override void OnContactEnter(Collider other) { }

    IEnumerator AttachNormal()
    {
        // The extra delay counts only once: at the default period the first wait is 15 seconds,
        // later ones 10.
        for (var delayTime = FirstJumpDelay; counterTimeSkills > 0; delayTime = 0)
        {
            isAtackNormal = false;
            yield return Wait.Seconds(timeDelay2Attacks + delayTime);
            while (isUsedSkill)
            {
                yield return Wait.Seconds(BusyPollSeconds);
            }

            Halt();
            _moveObj.Enabled = false;
            // When stunned or out of battle it skips this jump, and the next chance comes after
            // another full wait.
            if (!isStun && BattleIsOn)
            {
                isAtackNormal = true;
                yield return LeapOntoCastle();
                yield return StrikeTwice();
                yield return LeapAway();
            }
        }
    }

    IEnumerator LeapOntoCastle()
    {
        skeletonAnimation.TimeScale = 1;
        SetAirborne(true);
        yield return Perform(jumpUpAnim, LeapPauseSeconds);
        _moveObj.SetPostion(Castle.Node.Position + LandingFromCastle);
        // Called before the clip is awaited, because the effect is due partway through it.
        ShowLanding();
        yield return Perform(jumpDownAnim, LeapPauseSeconds);
        SetAirborne(false);
    }

    IEnumerator StrikeTwice()
    {
        // The damage falls as the clip starts, not when it ends.
        Strike();
        yield return Perform(attack);
        PlayOnce(idle);
        yield return Wait.Seconds(SecondsBetweenBlows);
        Strike();
        // Borrows only the clip of skill 3 for the second blow; no volley is fired.
        yield return Perform(skill3);
        PlayLooping(idle);
        yield return Wait.Seconds(RestSeconds);
    }

    IEnumerator LeapAway()
    {
        SetAirborne(true);
        yield return Perform(jumpUpAnim, LeapPauseSeconds);
        _moveObj.SetPostion(new Vector2(Rng.Range(Retreat.Min.X, Retreat.Max.X), Rng.Range(Retreat.Min.Y, Retreat.Max.Y)));
        yield return Wait.Seconds(SecondsBeforeLanding);
        ShowLanding();
        yield return Perform(jumpDownAnim);
        SetAirborne(false);
        ResumeSpeed();
        EnemyMove();
    }

    /// <summary>
    /// For a landing clip of 1 second the effect comes at 0.42. The position is read at that
    /// moment, not when the call is scheduled.
    /// </summary>
    void ShowLanding() => After(SecondsOf(jumpDownAnim) * TouchDownShare, () => Fx.Play(landingEffect, Node.Position));

    void Strike()
    {
        Fx.Play(blowEffect, stunObj.Position);
        HitCastle();
    }

    /// <summary>
    /// In the air the collider is off and the health bar hidden. The foot dust is switched off both
    /// ways, so landing does not bring it back.
    /// </summary>
    void SetAirborne(bool airborne)
    {
        _collider.Enabled = !airborne;
        heathObj?.SetActive(!airborne);
        footDust?.SetActive(false);
    }
}
