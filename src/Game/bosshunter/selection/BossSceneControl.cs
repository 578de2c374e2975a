/*
 * Runs the boss selection scene, from loading the bosses to launching the battle. OnStart prepares
 * the hero and the daily counter, then LoadBosses picks the boss last fought and starts its
 * entrance. Describe makes a view current and passes its model to the panel, and StepStar changes
 * the star of that same model. Play goes through the daily limit to a start popup, and
 * PlayBossHunter2 then records the fight. The current view, curBossUI, is shared by all these
 * steps, and IsBossInView guards the ones that the player can trigger.
 */
namespace PellamGame.UI;

/// <summary>The scene in which the player chooses a hunter boss and its star, and starts the fight.</summary>
public sealed partial class BossSceneControl : Component
{
    /// <summary>The carousel index of the boss last fought.</summary>
    const string LastBossKey = "LastBossPlay";

    const int FirstUnlimitedVipLevel = 2;

    public Button btnNextStar = null!, btnPrevStar = null!;
    public Node mainHeroPos = null!;
    public Label lblDaiLyPlay = null!;
    public Node popupAlertPlay = null!;
    public BossInfoUI bossInfoUI = null!;
    public BossChatControl chat = null!;
    public Node starObj = null!;
    public Sprite? starOn, starOff;

    /// <summary>Starts with one cell, of which the others are copies.</summary>
    public List<ItemBonusPackUI> listBonusItem = [];

    ListBossModel _listBossModel = new();
    Node? mainHero;
    /// <summary>
    /// What the daily counter last showed, so that OnUpdate rewrites it only when the subscription
    /// changes.
    /// </summary>
    bool showsUnlimited;

    static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    static bool IsUnlimited => Player.vipLevel >= FirstUnlimitedVipLevel;

    static int DailyFights => RemoteSettingSaveGame.GetInstance().bossHunterDaily;

    /// <summary>
    /// An unknown id gives a fresh model rather than null, so callers can use the result without a
    /// check.
    /// </summary>
    public BossHunterModel GetBossHunterWithID(int id) => _listBossModel.listBossModel.Find(boss => boss.bossID == id) ?? new();

    public void NextStarBoss() => StepStar(1);

    public void PreviewStarBoss() => StepStar(-1);

    public void PlayHunterBossAction()
    {
        if (!IsBossInView)
        {
            return;
        }

        // With a limit of 5, a count of 4 still passes and a count of 5 opens the popup; unlimited
        // players skip the comparison.
        if (!IsUnlimited && Player.bossHunterDaily >= DailyFights)
        {
            popupAlertPlay.ShowPopup();
        }
        else
        {
            PlayBossHunter();
        }
    }

    /// <summary>Opens the start popup, whatever the day's count.</summary>
    public void PlayBossHunter()
    {
        ShowDailyPlays();
        PopupManager.Open<PopupSystemPlayBoss>();
    }

    /// <summary>Starts the fight.</summary>
    public void PlayBossHunter2()
    {
        BossHunterManager.GetInstance().curBossHunter = curBossUI.curBoss;
        MainController.GetInstance().goToScecen(SceneNames.BossBattle);
        // The fight is counted when it starts, whatever its outcome, and for unlimited players
        // too. The save has to follow the increment to include it.
        Player.bossHunterDaily++;
        PlayerManager.GetInstance().SavePlayerData();
        Prefs.SetInt(LastBossKey, curBoss);
    }

    public void BackAtion() => MainController.GetInstance().goToScecen(SceneNames.Home);

    public void ShowMainHero()
    {
        // The method can be called again, so the hero already standing there is removed first.
        OrNull(mainHero)?.Destroy();
        var model = GameDataManager.GetInstance().GetMainHero()!;
        var hero = PrefabsInGame.GetInstance().GetMainHero(model.charID).Build().Require<MainHeroIngameController>();

        // It only stands here: there is no castle for its passives, and nothing to shoot at.
        hero.Enabled = false;
        mainHero = hero.Under(mainHeroPos);
        hero.CurHero = model;
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        // Both stay off until a boss is described and revealed, which sets them from its star and
        // its place in the carousel.
        btnPrevStar.Interactable = btnPrev.Interactable = false;
        SoundManager.GetInstance().PlayBackgroundMusicOutGame();
        Music.Volume = 1;
        ShowDailyPlays();
        ShowMainHero();
        After(0.1f, LoadBosses);
    }

    // The subscription can be bought over this scene, from the daily-limit popup.
    protected override void OnUpdate()
    {
        if (IsUnlimited != showsUnlimited)
        {
            ShowDailyPlays();
        }
    }

    void ShowDailyPlays()
    {
        showsUnlimited = IsUnlimited;
        var (unlimited, plays) = (showsUnlimited, $"{Player.bossHunterDaily}/{DailyFights}");
        lblDaiLyPlay.Compose(() => unlimited ? Translation.Get("boss_unlimited") : plays);
    }

    void LoadBosses()
    {
        _listBossModel = BossHunterManager.GetInstance()._listBossModel;
        Log.Error($"List boss: {_listBossModel.listBossModel.Count}");

        // The stored index is forced into the present list: with six bosses, a stored 9 becomes 5.
        var last = Math.Clamp(Prefs.GetInt(LastBossKey), 0, listBoss.Length - 1);
        var boss = GetBossHunterWithID(listBoss[last].bossID);
        // The player starts at the unbeaten star. It is chosen before Describe, because the panel
        // and the prizes read curLevel.
        boss.ChooseStar(boss.Progress.star);
        // Fills the panel at once; otherwise it would stay blank for the half second before
        // RevealBoss describes the boss.
        Describe(listBoss[last]);
        // OnChangeBoss would refuse here, since isShowBoss is still true and the index may equal
        // the initial curBoss.
        ChangeBoss(last);
    }

    void StepStar(int step)
    {
        if (IsBossInView)
        {
            curBossUI.curBoss.ChooseStar(curBossUI.curBoss.curLevel + step);
            curBossUI.ReloadData();
            bossInfoUI.ReloadData();
            ShowPrizeRow();
        }
    }

    /// <summary>
    /// The view becomes current before ShowPrizeRow runs, because that method reads the boss from
    /// curBossUI.
    /// </summary>
    void Describe(BossUI view)
    {
        var boss = GetBossHunterWithID(view.bossID);
        curBossUI = view;
        view.SetBossHunterData(boss);
        bossInfoUI.SetBossHunterData(boss);
        ShowPrizeRow();
    }

    void ShowPrizeRow()
    {
        var boss = curBossUI.curBoss;
        boss.LightStars(starObj, starOn, starOff);
        // StepStar does not clamp, so these two limits are what keep the arrows within 1 and
        // MostStars.
        btnNextStar.Interactable = boss.curLevel < BossHunterManager.MostStars;
        btnPrevStar.Interactable = boss.curLevel > 1;
        boss.ShowPrizes(listBonusItem);
    }
}
