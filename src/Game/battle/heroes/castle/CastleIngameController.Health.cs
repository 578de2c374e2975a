/*
 * Keeps the castle's hit points and runs what restores or guards them. Changes here go through
 * SetBlood, which limits the value and refreshes label and bar. During play the physics step
 * regenerates once a second and raises the shield when blood runs low, while StartLava begins a
 * loop that burns enemies for as long as the castle has blood.
 */
using System.Globalization;

namespace PellamGame;

// Hit points, and what protects and restores them.
public partial class CastleIngameController
{
    const float MostAllyRegen = 50;
    const float MostRegenShare = 0.1f;
    public const int ShieldLevel = 4;
    const float ShieldBloodShare = 0.4f;
    const float ShieldSeconds = 2, ShieldSecondsPerLevel = 0.5f;
    public const int LavaLevel = 8;
    const float LavaSharePerLevel = 0.005f;
    static readonly Vector2 LavaArea = new(12, 2);

    public Node castleShield = null!, castleLarva = null!;

    /// <summary>The most hit points, fixed when the heroes have been placed.</summary>
    public float blood, maxCastleBlood;
    public float curBlood;
    public float castleArmor;
    public float regainBuffTalent, _additionRegenHP;
    public bool isUsedShield, shieldEffect;

    float counterTime;

    /// <summary>
    /// Gives 100 while blood is still zero, before the line-up stands, and so avoids a division by
    /// zero.
    /// </summary>
    public float GetBloodPecent() => blood > 0 ? curBlood / blood * 100 : 100;

    public float GetCurCastleBlood() => curBlood;

    public float GetCastleBlood()
    {
        // Also replaces the level entry that regeneration reads. Level 1 is at index 0.
        _castleLevel = curCastleModel.listLevelUp[curCastleModel.level - 1];
        return _mainHeroData.GetHeroBlood() + _castleLevel.blood;
    }

    public bool IsCastleHPDown() => curBlood < maxCastleBlood;

    public void HealCastle(float bloodHealth) => SetBlood(curBlood + bloodHealth);

    public void HealFromHero(float bloodPecent) => HealCastle(blood * bloodPecent / 100);

    /// <summary>
    /// Replaces the earlier value instead of adding to it: 30 followed by 20 leaves 20.
    /// </summary>
    public void IncreaseAdditionRegenHP(float value) => _additionRegenHP = Math.Min(value, MostAllyRegen);

    public void RemoveAdditionRegenHP() => _additionRegenHP = 0;

    protected override void OnPhysicsStep()
    {
        if (!isFinishLoad || !GamePlayController.IsPlaying)
        {
            return;
        }

        counterTime += Time.PhysicsStep;
        // Half a step of tolerance, because summed floats may end just under 1 and cost a whole
        // extra step. With steps of 0.02 the tick comes at 0.99.
        if (counterTime < 1 - Time.PhysicsStep / 2)
        {
            return;
        }

        counterTime = 0;
        if (IsCastleHPDown())
        {
            var regain = (regainBuffSkill + _additionRegenHP + _castleLevel.regain) * (1 + regainBuffTalent);
            // With 15 points and a talent of 0.2 the regain is 18, but a castle of 100 gets at
            // most 10 a tick.
            HealCastle(Math.Min(regain, MostRegenShare * maxCastleBlood));
        }

        if (!isUsedShield && curCastleModel.level >= ShieldLevel && curBlood <= ShieldBloodShare * maxCastleBlood)
        {
            isUsedShield = true;
            StartRoutine(RaiseShield());
        }
    }

    void SetBlood(float value)
    {
        // Callers that look for a defeat must test their own unclamped value, as curBlood stops at
        // 0. The upper limit and divisor, blood, has to be set first.
        curBlood = Math.Clamp(value, 0, blood);
        lblBlood.Text = Math.Round(curBlood).ToString(CultureInfo.InvariantCulture);
        imgHeath.Value = curBlood / blood;
    }

    IEnumerator RaiseShield()
    {
        shieldEffect = true;
        castleShield.SetActive(true);
        // Level 4 gives 2 seconds, level 6 gives 3.
        yield return Wait.Seconds(ShieldSeconds + ShieldSecondsPerLevel * (curCastleModel.level - ShieldLevel));
        shieldEffect = false;
        castleShield.SetActive(false);
    }

    void StartLava()
    {
        if (curCastleModel.level >= LavaLevel)
        {
            castleLarva.SetActive(true);
            // Level 8 burns with a share of 0.005, level 10 with 0.015.
            StartRoutine(Burn((curCastleModel.level - LavaLevel + 1) * LavaSharePerLevel));
        }
    }

    IEnumerator Burn(float share)
    {
        while (curBlood > 0)
        {
            yield return Wait.Seconds(1);
            foreach (var enemy in AreaHit.EnemiesOf(Physics.OverlapBox(castleLarva.Position, LavaArea, AreaHit.EnemyLayer)))
            {
                enemy.AttackByLarvaTrap(share);
            }
        }
    }
}
