namespace PellamGame;

/// <summary>The automatic attack of one hero slot: it keeps a target and hands it to the slot.</summary>
public class MainHeroAuto : Component
{
    public Node gun = null!;
    public ListEnemyOnRange enemyOnRange = null!;
    public MainHeroIngame _mainHeroIngame = null!;
    public Enemy? targetEnemy;

    /// <summary>Counts only the frames in which the attack runs, so a target is kept three times this long.</summary>
    public float _delayTimeFindEnemy = 2;

    /// <summary>Frames from one run to the next.</summary>
    public int interval = 3;

    float _tempTime;

    public static bool autoAttack => Prefs.GetInt(GamePlayController.AutoAttackKey, 1) == 1;

    public Enemy? GetNearestEnemy() => enemyOnRange.NearestTo(Node.Position);

    protected override void OnUpdate()
    {
        if (Time.Frame % interval != 0 || !GamePlayController.IsPlaying || !autoAttack)
        {
            return;
        }

        if (_tempTime > 0)
        {
            _tempTime -= Time.Delta;
        }
        else
        {
            targetEnemy = GetNearestEnemy();
            _tempTime = _delayTimeFindEnemy;
        }

        if (ListEnemyOnRange.IsTargetable(targetEnemy))
        {
            // The stun marker sits at the body's centre, whereas the enemy's own position is at its feet.
            _mainHeroIngame.Attack(targetEnemy!.Node.Position - gun.Position, targetEnemy.stunObj);
        }
        else
        {
            targetEnemy = GetNearestEnemy();
        }
    }
}
