/*
 * Applies the enemies' blows to the castle and shows them. Both EnemyAttack overloads pass through
 * TakeHit, which turns blows away under immortality or the shield, weighs armour, starts tint and
 * stun and calls Fall when the blood is overdrawn; the camera shakes only if the blow landed.
 * Damage over time bypasses TakeHit and sets the blood itself. Flags keep the defeat, the tint and
 * the shake of a plain blow from being started again while they hold.
 */
namespace PellamGame;

// The enemies' blows, how they show, and the defeat.
public partial class CastleIngameController
{
    const float ProtectionPerArmor = 0.005f;
    const float TutorialLeastBlood = 100;
    const float ShakeGapSeconds = 0.4f;
    const float TintSeconds = 0.5f;
    static readonly ShakePreset CastleTakeHitPreset = new(Strength: 0.07f, Seconds: 0.25f);

    public SpriteRenderer _imgCastleTakeDmg = null!;
    public bool _imortalMode;
    public bool isGameOver;

    bool _isCastleBlinking;
    bool isCastleTakeHit;

    static GameColorSetting Colors => GamePlayController.instance._colorSettings;

    public void EnemyAttack(float damage, float stun)
    {
        if (TakeHit(damage, stun))
        {
            StartRoutine(ShakeUnlessShaking());
        }
    }

    public void EnemyAttack(ThornBullet _enemyBullet)
    {
        if (!TakeHit(_enemyBullet.damage, _enemyBullet.stun))
        {
            return;
        }

        // Reached only after a blow that landed, so a shield also keeps out the lasting damage.
        if (_enemyBullet.dpsDamage > 0 && _enemyBullet.dpsTime > 0)
        {
            CastleDPSDamage(_enemyBullet.dpsDamage, _enemyBullet.dpsTime);
        }

        Camera.Shake(CastleTakeHitPreset);
    }

    /// <summary>Damage each second, once more than <paramref name="time"/>. It ignores armour and never ends the battle.</summary>
    public void CastleDPSDamage(float damage, float time) => StartRoutine(DamageOverTime(damage, time));

    public void ResetWarningImage()
    {
        _imgCastleTakeDmg.Enabled = false;
        _imgCastleTakeDmg.Color = Colors._castleTakeDmgDefaultColor;
    }

    /// <summary>False when the castle was out of harm's way.</summary>
    bool TakeHit(float damage, float stun)
    {
        if (_imortalMode || shieldEffect)
        {
            return false;
        }

        // A damageBulf of 20 turns 100 damage into 120.
        var buffed = damage + damage * EnemyBulf.GetInstance().damageBulf / 100;
        // Armour divides the damage, so it never cancels it fully: 200 armour gives a divisor of
        // 2, and 120 becomes 60.
        var left = curBlood - buffed / (1 + (castleArmor + armorBulf) * ProtectionPerArmor);
        if (isTutorial)
        {
            // Keeps the tutorial castle at 100 or more, so the defeat below cannot be reached
            // there.
            left = Math.Max(left, TutorialLeastBlood);
        }

        SetBlood(left);
        SoundManager.GetInstance().PlaySoundCastleAttack();
        if (!_isCastleBlinking)
        {
            StartRoutine(Blink());
        }

        // Tests left, not curBlood, which SetBlood has already clamped to 0.
        if (left < 0 && !isGameOver && GamePlayController.IsPlaying)
        {
            Fall();
        }

        if (stun > 0)
        {
            StunAllHero(stun);
        }

        return true;
    }

    void Fall()
    {
        isGameOver = true;
        ResetWarningImage();
        GamePlayController.instance.gameStatus = GameStatus.GameOver;
        GamePopupInGameController.instance.ShowPopupLose();
        // Only one wave manager is told; the endless one is asked for when the ordinary one is
        // absent.
        if (EnemyWaveManager.Instance != null)
        {
            EnemyWaveManager.Instance.OnGameOver();
        }
        else if (EndlessWaveManager.Instance != null)
        {
            EndlessWaveManager.Instance.OnGameOver();
        }
    }

    IEnumerator Blink()
    {
        // Held for both tints, one second together; blows in that time do not restart them.
        _isCastleBlinking = true;
        ResetWarningImage();
        _imgCastleTakeDmg.Enabled = true;
        yield return _imgCastleTakeDmg.TweenColor(Colors._castleTakeDmgHitColor, TintSeconds).Eased(Ease.OutCubic);
        yield return _imgCastleTakeDmg.TweenColor(Colors._castleTakeDmgDefaultColor, TintSeconds).Eased(Ease.Linear);
        _imgCastleTakeDmg.Enabled = false;
        _isCastleBlinking = false;
    }

    IEnumerator ShakeUnlessShaking()
    {
        yield return Wait.EndOfFrame;
        // Of several blows in one frame, the first routine to resume shakes and the rest find the
        // flag set. The gap of 0.4 seconds outlasts the 0.25 second shake, so these shakes do not
        // overlap.
        if (!isCastleTakeHit)
        {
            isCastleTakeHit = true;
            Camera.Shake(CastleTakeHitPreset);
            yield return Wait.Seconds(ShakeGapSeconds);
            isCastleTakeHit = false;
        }
    }

    IEnumerator DamageOverTime(float damage, float secondsLeft)
    {
        while (secondsLeft >= 0)
        {
            yield return Wait.Seconds(1);
            if (isGameOver || !GamePlayController.IsPlaying)
            {
                // Skipped before the countdown, so a pause uses up none of the seconds.
                continue;
            }

            secondsLeft--;
            // Under the shield a second passes without loss but still counts.
            var left = shieldEffect ? curBlood : curBlood - damage;
            SetBlood(left);
            if (left < 0)
            {
                yield break;
            }
        }
    }
}
