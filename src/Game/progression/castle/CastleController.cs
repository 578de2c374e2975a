/*
 * Shows the castle's level and sells the next one. OnStart fetches the castle's two records, the
 * model and its saved counterpart, and LoadCastleInfo draws everything from the model.
 * UpgradeCastle and UpgradeCastleTutorial both end in RaiseLevel, which changes the two records
 * together, redraws and saves. The step from level 1 is free, and through UpgradeCastle it also
 * brings a first ally.
 */
namespace PellamGame;

/// <summary>The castle tab's upper half: the castle's level, what the next one costs and gives, and the level-up.</summary>
public sealed partial class CastleController : Component
{
    const int FirstAlly = 1;

    public Label lblCastleLevel = null!, lblHP = null!, lblArmor = null!, lblRegain = null!, lblInfo = null!;
    public Label lblUpgradeGem = null!, lblUpgradeCoin = null!;
    public Label lblUpgradeHP = null!, lblUpgradeArmor = null!, lblUpgradeRegain = null!;
    public Label[] lblLevelUnlock = [];
    public Node upgradeInfoObj = null!, freeObj = null!, upgradeParticle = null!;
    public Button btnUpgrade = null!;
    public Image imgCastle = null!;
    public CastleSlotUI castleSlotUI = null!;
    public HeroUIController heroUISelect = null!;
    public CastleModel curCastleModel = null!;
    public CastleDBModel curCastleDBModel = null!;

    static GameDataManager Hub => GameDataManager.GetInstance();

    static PlayerManager Store => PlayerManager.GetInstance();

    /// <summary>Null at the last level.</summary>
    CastleLevelupModel? NextLevel => curCastleModel.listLevelUp.ElementAtOrDefault(curCastleModel.level);

    public void LoadCastleInfo()
    {
        // Levels count from 1 and the list from 0: at level 3 the current entry is index 2 and
        // NextLevel is index 3. A level below 1 would fail here.
        var now = curCastleModel.listLevelUp[curCastleModel.level - 1];
        var pictures = GamePrefabsManager.instance.listImgCastle;
        // Levels beyond the last picture keep that picture: with 5 pictures, level 8 uses index 4.
        imgCastle.Sprite = pictures[Math.Min(curCastleModel.level, pictures.Length) - 1];
        lblCastleLevel.Text = $"{curCastleModel.level}";
        (lblHP.Text, lblArmor.Text, lblRegain.Text) = ($"{now.blood}", $"{now.armor}", $"{now.regain}");
        lblInfo.Key = now.description;
        castleSlotUI.LoadHeroSlotOnCastle();
        ShowNextLevel(now, NextLevel);
        CheckSkillCastle();
    }

    public void UpgradeCastle()
    {
        if (NextLevel is not { } next)
        {
            return;
        }

        // At level 1 no price is checked or taken, whatever the next entry says. The level goes up
        // before the ally is granted, so the new slot count is in place when the lists reload.
        if (curCastleModel.level == 1)
        {
            RaiseLevel(next);
            GrantFirstAlly();
        }
        else if (Afford.Gems(next.gemUpgrade) && Afford.Coins(next.coinUpgrade))
        {
            // Taken before RaiseLevel, because that saves the player data and refreshes the
            // currency bar.
            Hub.playerData._playerdata.DecreaseMoney(next.coinUpgrade, CurrencyDestination.Castle);
            Hub.playerData._playerdata.DecreaseDiamond(next.gemUpgrade, CurrencyDestination.Castle);
            RaiseLevel(next);
        }
    }

    /// <summary>The free first level-up, without the ally.</summary>
    public void UpgradeCastleTutorial()
    {
        // The level test makes a repeated call do nothing.
        if (curCastleModel.level == 1 && NextLevel is { } next)
        {
            RaiseLevel(next);
        }
    }

    public void SelectHero(CharacterModel hero)
    {
        // Allies are ignored here, as heroUISelect is only given heroes.
        if (!hero.isSupport)
        {
            heroUISelect.SetHeroData(hero);
        }
    }

    public void EndMoveHero(Vector2 pos) => castleSlotUI.EndSelectHero(pos);

    protected override void OnStart()
    {
        var castle = CastleManager.GetInstance();
        // Must run before the two records are read from the manager, and both must be set before
        // LoadCastleInfo uses them.
        castle.GetCastleData();
        (curCastleModel, curCastleDBModel) = (castle.curCastleModel, castle.curCastleDBModel);
        LoadCastleInfo();
        LineUp.ShowThresholds(lblLevelUnlock, Hub.alliesSlotLevel);
    }

    void ShowNextLevel(CastleLevelupModel now, CastleLevelupModel? next)
    {
        btnUpgrade.Interactable = next != null;
        upgradeInfoObj.SetActive(next != null);
        // Free means that neither currency has a price. A null next fails the pattern, so the last
        // level is not shown as free.
        freeObj.SetActive(next is { gemUpgrade: <= 0, coinUpgrade: <= 0 });
        // The label's parent is switched rather than the label, so the whole price entry goes with
        // it.
        lblUpgradeGem.Node.Parent!.SetActive(next is { gemUpgrade: > 0 });
        // The coin entry stays visible at the last level because it then carries the "max_level"
        // text; the line below hides its currency sign for that case.
        lblUpgradeCoin.Node.Parent!.SetActive(next is null or { coinUpgrade: > 0 });
        lblUpgradeCoin.Node.Parent.Find("Currency")!.SetActive(next != null);
        if (next == null)
        {
            lblUpgradeGem.Key = lblUpgradeCoin.Key = "max_level";
            return;
        }

        lblUpgradeGem.Text = MPHelper.FormatMoney(next.gemUpgrade);
        lblUpgradeCoin.Text = MPHelper.FormatGameMoney(next.coinUpgrade);
        // The gains are differences between the two entries: blood going from 500 to 650 is shown
        // as a gain of 150.
        lblUpgradeHP.Text = HeroDisplay.GainText(next.blood - now.blood);
        lblUpgradeArmor.Text = HeroDisplay.GainText(next.armor - now.armor);
        lblUpgradeRegain.Text = HeroDisplay.GainText(next.regain - now.regain);
    }

    void RaiseLevel(CastleLevelupModel next)
    {
        // The increment comes first, so both records receive the new level: from 3, both become 4.
        curCastleDBModel.level = ++curCastleModel.level;
        // Set before LoadCastleInfo, which reloads the hero slots on the castle.
        curCastleModel.slot = next.slot;
        LoadCastleInfo();
        Store.SavePlayerData();
        // The castle's record is stored by its own call, apart from the player data saved above.
        CastleManager.GetInstance().UpdateCastle(curCastleDBModel);
        Store.SaveCurrentUpgradeQuest(UpgradeQuestTarget.Castle, 1);
        UpgradeFeedback.RefreshCurrencyBar();
        UpgradeFeedback.PlayLevelUpSound();
        UpgradeFeedback.PlayEffect(upgradeParticle);
    }

    void GrantFirstAlly()
    {
        // Only a player without any ally gets one, and the lists are reloaded only when one was
        // added.
        if (Hub.playerData.listAllyHeroesDB.Count == 0)
        {
            Roster.AddAlly(FirstAlly);
            castleSlotUI.ReloadLists();
        }
    }
}
