namespace PellamGame.enemy;

// Death, in steps that the kinds with a death of their own put together differently.
public partial class Enemy
{
    protected const float CorpseAlpha = 38 / 255f;

    const float DeathPushSeconds = 0.1f;
    const float LeastDeathPush = 0.3f;
    const float MostDeathPush = 0.5f;
    const float EffectSeconds = 2;
    const float DeathEffectZ = -2;

    protected virtual string DeathClip => die;

    /// <summary>The object stays where it fell; whoever hears of the death returns it to its pool.</summary>
    public virtual void EnemyDie(Vector2 direction)
    {
        StopWalking();
        if (IsDead)
        {
            return;
        }

        Collapse(direction, CorpseAlpha);
        Perish();
        StopAllRoutines();
        OnEnemyDieing(this);
    }

    /// <summary>Kills without a hit.</summary>
    public void DestroyEnemy()
    {
        blood = 0;
        SetHealthWidth(0);
        EnemyDie(Vector2.Zero);
    }

    /// <summary>Freezes, fades, is pushed along <paramref name="direction"/> and falls.</summary>
    protected void Collapse(Vector2 direction, float alpha)
    {
        _buffController?.HideAll();
        HideMarks();
        enemyStatus = EnemyStatus.Die;
        castleAttack?.Stop();
        skeletonAnimation.TimeScale = 0;
        SoundManager.GetInstance().PlaySoundEnemyDie(_curEnemy.charID, Node);
        SetTintColor(Color.White.WithAlpha(alpha));

        // A dive, a jump or a knock-back must not carry the body on, or set it walking when it ends.
        Node.KillTweens();
        isFalback = false;
        var push = direction * new Vector2(Rng.Range(LeastDeathPush, MostDeathPush), Rng.Range(LeastDeathPush, MostDeathPush));
        var clip = DeathClip;
        Node.TweenLocalMove(Node.LocalPosition + push, DeathPushSeconds).Then(() =>
        {
            stunObj.SetActive(false);
            SetAnimation(clip, 1, loop: false);
        });
        SetHealthWidth(heathStart);
        footDust?.SetActive(false);
    }

    /// <summary>The marks of a final death.</summary>
    protected void Perish()
    {
        ShowShadow(false);
        ShowEffect(PrefabsInGame.GetInstance().GetPrefabEnemyDie(), Node.Position).Z = DeathEffectZ;
    }

    /// <summary>What every killing hit ends with.</summary>
    protected void Fall(Vector2 direction)
    {
        _collider.Enabled = false;
        _moveObj.Enabled = false;
        heathObj?.SetActive(false);
        EnemyDie(direction);
    }

    static Node ShowEffect(Template effect, Vector2 position)
    {
        var despawner = Pool.Named(Fx.PoolName).Spawn<AutoDestroy>(effect, position);
        despawner.StartDespawn(Fx.PoolName, EffectSeconds);
        return despawner.Node;
    }
}
