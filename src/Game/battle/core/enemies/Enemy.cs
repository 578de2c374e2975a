namespace PellamGame.enemy;

/// <summary>What every enemy and boss shares: once set up it walks to the castle, hits it, takes damage and dies by itself.</summary>
public partial class Enemy : Component
{
    /// <summary>The tag and the layer of every enemy.</summary>
    public const string Tag = "Enemy";

    public const string PoolName = "Enemy";
    public const string CastleTag = "Castle";

    const float PassSeconds = 0.1f;
    const float OffScreenPollSeconds = 1;

    public enum EnemyStatus { Idle, Moving, Attack, Die, Invisible, Stun, Revive }

    public delegate void OneEnemySpawn(Enemy enemy);

    public delegate void OneEnemyDie(Enemy enemy);

    public delegate void OneEnemyAttach(Enemy enemy);

    public event OneEnemySpawn OneEnemySpawning = delegate { };

    public event OneEnemyDie OnEnemyDieing = delegate { };

    public event OneEnemyAttach OneEnemyAttacking = delegate { };

    /// <summary>This enemy's own copy of its kind's record.</summary>
    public EnemyModel _curEnemy = null!;

    public GamePlayController _gamePlayController = null!;
    public MoveObject _moveObj = null!;
    public Collider _collider = null!;
    public EnemyStatus enemyStatus;
    public float armor;
    public float blood = 100;
    public float startBlood = 100;

    /// <summary>The share of each hit, 0 to 1, that is absorbed.</summary>
    public float shield;

    /// <summary>Heroes must not aim at it.</summary>
    public bool _isInvisable;

    public bool _isShowOnScene;

    Routine? updateEnumator;

    /// <summary>Fallen, for good or until it has risen again.</summary>
    public bool IsDead => enemyStatus is EnemyStatus.Die or EnemyStatus.Revive;

    public bool IsBoss => _curEnemy is { enemyType: EnemyType.Boss };

    protected static bool BattleIsOn => GamePlayController.IsPlaying;

    protected static CastleIngameController Castle => CastleIngameController.instance!;

    protected float DistanceToCastle => Vector2.Distance(Node.Position, Castle.Node.Position);

    public bool IsInvisable() => _isInvisable || enemyStatus == EnemyStatus.Invisible;

    public Collider GetCollider() => _collider;

    /// <summary>The percentage of its hit points that it has lost.</summary>
    public float GetCurrentBloodPercent() => MathF.Round(100 - blood / startBlood * 100, 2);

    /// <summary>Nothing can touch an enemy before it has been seen.</summary>
    public virtual void OnEnterScreen()
    {
        _collider.Enabled = !IsDead;
        _isShowOnScene = true;
        updateEnumator ??= StartRoutine(UpdateEnumator());
    }

    public virtual void SetEnemy(EnemyModel _enemyWaveModel) =>
        BeginLife(_enemyWaveModel, _enemyWaveModel.blood, _enemyWaveModel.extraHighSpeed);

    /// <summary>For an enemy that another has spawned; below 1, <paramref name="hp"/> means the record's hit points.</summary>
    public virtual void SetEnemy(EnemyModel _enemyWaveModel, int hp) =>
        BeginLife(_enemyWaveModel, hp >= 1 ? hp : _enemyWaveModel.blood, extraHighSpeed: 0);

    public virtual void EnemyMove()
    {
        StartWalking();
        SetAnimation(move, WalkRate, loop: true);
        RaiseDust();
    }

    /// <summary>Leaves nothing of a previous life.</summary>
    public virtual void ResetFromPool()
    {
        ShowShadow(true);
        DropBuffs();
        _listDebuff.Clear();
        isStun = false;
        stunObj.SetActive(false);
        enemyStatus = EnemyStatus.Moving;
        ClearPassingEffects();
        canUsedSkillBuff = true;
        _moveObj.isMove = true;
        RestartPasses();
    }

    /// <summary>Hands over the places where a boss may stand; most enemies have no use for them.</summary>
    public virtual void SetBossPos(Node[] bossPos) { }

    protected override void OnCreate()
    {
        _collider = Node.Require<Collider>();
        _moveObj = Node.Require<MoveObject>();
    }

    protected override void OnEnable() => RestartPasses();

    protected override void OnDisable()
    {
        _isShowOnScene = false;
        updateEnumator?.Stop();
    }

    protected override void OnBecameVisible() => OnEnterScreen();

    protected override void OnBecameInvisible() => _isShowOnScene = false;

    /// <summary>Starts a routine in place of the one that <paramref name="handle"/> holds.</summary>
    protected void Restart(ref Routine? handle, IEnumerator steps)
    {
        handle?.Stop();
        handle = StartRoutine(steps);
    }

    /// <summary>Starts the passes that steer the mover and let burns and poisons bite.</summary>
    protected void RestartPasses() => Restart(ref updateEnumator, UpdateEnumator());

    protected void StartWalking()
    {
        enemyStatus = EnemyStatus.Moving;
        _moveObj.isMove = true;
        _moveObj.Enabled = walksAfterKnockBack = true;
    }

    protected void StopWalking()
    {
        _moveObj.isMove = false;
        _moveObj.Enabled = false;
    }

    /// <summary>Stands still by its speed, so that whatever else steers the mover goes on undisturbed.</summary>
    protected void Halt() => _moveObj.SetMoveSpeed(0, 0);

    protected void ResumeSpeed() => _moveObj.SetMoveSpeed(_curEnemy.speed, 0);

    void BeginLife(EnemyModel model, float hitPoints, float extraHighSpeed)
    {
        _gamePlayController = GamePlayController.instance;
        _collider.Enabled = false;
        _curEnemy = model;
        startBlood = blood = hitPoints;
        armor = model.armor;
        _moveObj.SetMoveSpeed(model.speed, extraHighSpeed);
        heathObj?.SetActive(false);
        OneEnemySpawning(this);
        EnemyMove();
        ResetFromPool();
    }

    // Ten passes a second in place of work in every frame, from the moment it is first seen. Out of sight again, a pass
    // only lets the walk follow the battle: one pushed up off the field while the battle was held must walk back on.
    IEnumerator UpdateEnumator()
    {
        while (!_isShowOnScene)
        {
            yield return Wait.Seconds(OffScreenPollSeconds);
        }

        while (true)
        {
            if (_gamePlayController != null && !IsDead)
            {
                if (!isStun)
                {
                    _moveObj.isMove = BattleIsOn && enemyStatus != EnemyStatus.Attack;
                }

                if (_isShowOnScene)
                {
                    RefreshMarks();
                    for (var i = 0; i < _listDebuff.Count && !IsDead; i++)
                    {
                        VisitDebuff(_listDebuff[i]);
                        yield return Wait.Seconds(PassSeconds);
                    }
                }
            }

            yield return Wait.Seconds(PassSeconds);
        }
    }
}
