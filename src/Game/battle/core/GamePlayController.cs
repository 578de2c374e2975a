namespace PellamGame.BaseController;

/// <summary>The controller of a battle scene: it holds the battle's status, its clock and its speed.</summary>
public sealed partial class GamePlayController : BaseGameController
{
    public const string AutoSkillKey = "AutoSkill";
    public const string AutoAttackKey = "AutoAttack";

    /// <summary>Never cleared: once its scene has gone it compares equal to null.</summary>
    public static GamePlayController instance = null!;

    public GameStatus gameStatus = GameStatus.Idle;

    /// <summary>The kind of battle; a campaign battle is none of the three.</summary>
    public bool isTutorial, bossHunter, isTrial;

    /// <summary>Scaled seconds spent in <see cref="GameStatus.Play"/>.</summary>
    public float timePlay;

    public bool autoSkill;
    public Toggle? _autoSkill;

    public Node castle = null!;
    public ListEnemyOnRange EnemyOnRange = null!;
    public SkillGroupUI _skillGroup = null!;
    public EnemyWaveManager? enemyWaveManager;
    public GameColorSetting _colorSettings = new();

    /// <summary>Its first child is the battlefield.</summary>
    public Node bgParent = null!;
    public Template[] bgPrefabs = [];
    public Node? bannerADS;

    /// <summary>A battle is running, and is neither paused nor over.</summary>
    public static bool IsPlaying => instance != null && instance.gameStatus == GameStatus.Play;

    public bool IsCampaign => !isTutorial && !isTrial && !bossHunter;

    /// <summary>Won or lost: the end screen is up, or on its way.</summary>
    public bool IsOver => gameStatus is GameStatus.Win or GameStatus.GameOver;

    static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    static RemoteSettingSaveGame Remote => RemoteSettingSaveGame.GetInstance();

    public static GamePlayController GetInstance() => instance;

    public float GetTimePlay() => timePlay;

    public void ChangeAuto()
    {
        autoSkill = !autoSkill;
        Prefs.SetInt(AutoSkillKey, autoSkill ? 1 : 0);
    }

    // Set this early so that the rest of the scene finds it whatever the order of their starts.
    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        base.OnStart();
        GameUIManager.instance.inGamePlay = true;
        EnemyBulf.GetInstance().ResetBulf();
        listPoolOBj.AddRange([BattlePools.Enemies.Node, BattlePools.Bullets.Node, BattlePools.Effects.Node, BattlePools.Items.Node]);
        gameStatus = GameStatus.Play;

        if (isTutorial)
        {
            DailyKeys.DeleteAllOthers();
            Prefs.SetInt(AutoSkillKey, 0);
        }
        else
        {
            ChooseBackground();
            OfferDoubleSpeed();
        }
        Prefs.SetInt(AutoAttackKey, 1);
        autoSkill = Prefs.GetInt(AutoSkillKey) == 1;
        _autoSkill?.SetSilently(autoSkill);

        SoundManager.GetInstance().PlayBackgroundMusicInGame();
        if (Remote.adsBanner)
        {
            bannerADS?.SetActive(Player.removeAds == 0);
        }
    }

    protected override void OnUpdate()
    {
        if (gameStatus == GameStatus.Play)
        {
            timePlay += Time.Delta;
        }
        if (_isSlowMotion)
        {
            RecoverFromSlowMotion();
        }
    }

    // Late, so that the root has had the key first. The first battle's lessons keep the key until its end screen.
    protected override void OnLateUpdate()
    {
        if (Input.KeyDown(Key.Escape) && (!isTutorial || IsOver) && !GameUIManager.instance.TookBackKey)
        {
            GoBack();
        }
    }

    void ChooseBackground()
    {
        if (bossHunter)
        {
            ReplaceBackground(Rng.Range(0, bgPrefabs.Length - 1));
        }
        else if (GameDataManager.GetInstance().curLevelSelect is { zoneID: >= 2 } stage)
        {
            ReplaceBackground((stage.zoneID - 1) % bgPrefabs.Length);
        }
    }

    void ReplaceBackground(int index)
    {
        bgParent.Children[0].DestroyNow();
        bgPrefabs[index].Create(bgParent);
    }
}
