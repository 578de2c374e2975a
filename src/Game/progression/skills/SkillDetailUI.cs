/*
 * Shows one skill of a hero and sells its next level. SetSkillDetail stores the skill, the hero
 * and the icon that opened the popup, fills the texts and rows, and ends in ShowUpgrade, which
 * decides what can be bought. UpgradeSkill works on that stored state, so SetSkillDetail has to
 * run first. After paying and saving it calls SetSkillDetail again to redraw, then raises
 * Upgraded.
 */
namespace PellamGame;

/// <summary>The popup in which a main hero's skill is read and upgraded.</summary>
public sealed class SkillDetailUI : Component
{
    public List<(SkillValue Value, Node Row, Label Text)> valueRows = [];
    public Label lblName = null!, lblDes = null!, lblLevel = null!, lblRequest = null!, lblUpgradeDetail = null!;
    public Image imgSkill = null!;
    public Button btnUpgrade = null!;
    public Node upgradeObj = null!, goldUpgrade = null!, gemUpgrade = null!;

    /// <summary>Points at the tapped icon, from the place with the icon's number.</summary>
    public Node iconArrow = null!;

    public Node[] arroPos = [];
    public Node handTutUpgrade = null!;
    public TutorialEquipHero? tutorial;

    SkillModel curSkill = null!;
    CharacterModel curHero = null!;
    SkillUIController? skillUI;

    public event Action? Upgraded;

    double CoinPrice => UpgradePrices.Coins(curSkill.goldUpgrade, curSkill.level);

    /// <summary>
    /// Grows with the current level: a base of 3 gems costs 12 at level 4.
    /// </summary>
    int GemPrice => curSkill.gemUpgrade * curSkill.level;

    bool IsPassive => curSkill.skillTypes == SkillType.Passive;

    public void SetTutorialUpdateSkillController(TutorialEquipHero step) => tutorial = step;

    /// <param name="skillUI">The icon that opened the popup; a battle button has none.</param>
    /// <param name="skillID">The icon's place, from 1; below that the arrow stays where it is.</param>
    public void SetSkillDetail(SkillModel skill, CharacterModel hero, SkillUIController? skillUI, int skillID, Sprite? skillSprite)
    {
        (curSkill, curHero, this.skillUI) = (skill, hero, skillUI);
        // Raises the level in the model itself, before the rows, texts and prices below are worked
        // out from it.
        skill.level = Math.Max(skill.level, 1);
        // Takes the caller's picture, else the one at the skill's path, else keeps what is already
        // shown.
        imgSkill.Sprite = skillSprite ?? MPHelper.LoadSkillImage(skill.spritePath) ?? imgSkill.Sprite;
        iconArrow.SetActive(skillUI != null);
        if (skillID > 0)
        {
            // Places count from 1, so skillID must not exceed the number of anchors.
            iconArrow.LocalPosition = arroPos[skillID - 1].LocalPosition;
        }

        foreach (var (value, row, text) in valueRows)
        {
            row.SetActive(value.Of(skill) > 0);
            text.Compose(() => value.TextOf(skill));
        }

        // Passive skills share one name key, while others have their own, such as
        // hero_3_skill_2_name. A missing key falls back to the model's name.
        var nameKey = IsPassive ? "Passive" : $"hero_{hero.charID}_skill_{skill.skillID}_name";
        // Copied to locals because the lambdas read their values when they run, and IsPassive
        // would by then follow whatever skill is current.
        var (name, level, description, passive) = (skill.name, skill.level, skill.description, IsPassive);
        lblName.Compose(() => Translation.Has(nameKey) ? Translation.Get(nameKey) : name);
        lblLevel.Compose(() => passive ? "" : Translation.Format("lv_n", level));
        var descriptionKey = IsPassive ? $"passive_hero_{hero.charID}_des" : $"hero_{hero.charID}_skill_{skill.skillID}_des";
        lblDes.Compose(() => Translation.Has(descriptionKey) ? Translation.Get(descriptionKey) : description);
        ShowUpgrade();
    }

    public void UpgradeSkill()
    {
        OrNull(tutorial)?.FinishUpgradeSkill();
        // Read once, before the level rises, because both prices depend on the level.
        var (coins, gems) = (CoinPrice, GemPrice);
        // Both currencies are checked before either is taken, so a refused purchase changes
        // neither balance nor level.
        if (!Afford.Coins(coins) || !Afford.Gems(gems))
        {
            return;
        }

        var profile = GameDataManager.GetInstance().playerData;
        profile._playerdata.DecreaseMoney((int)coins, CurrencyDestination.UpgradingHero);
        FireBaseReportManager.GetInstance().SpendGold(CurrencySpendSource.UpgradeSkill, coins, curHero.charID);
        profile._playerdata.DecreaseDiamond(gems, CurrencyDestination.UpgradingHero);
        curSkill.level++;

        var store = PlayerManager.GetInstance();
        var row = profile.listMainHeroesDB[curHero.charID];
        store.SavePlayerData();
        // Comes before SaveMainHeroes, so that what it writes to the row is stored with it.
        row.SaveListSkill();
        store.SaveMainHeroes(row);
        store.SaveCurrentUpgradeQuest(UpgradeQuestTarget.Skill, 1);

        // Redraws with the new level and prices; -1 leaves the arrow where it is, and null lets
        // the picture be looked up again.
        SetSkillDetail(curSkill, curHero, skillUI, -1, null);
        // The icon's label holds a copy of the old level until it is reloaded.
        OrNull(skillUI)?.ReloadSkill();
        Upgraded?.Invoke();
        UpgradeFeedback.RefreshCurrencyBar();
        UpgradeFeedback.PlayLevelUpSound();
    }

    void ShowUpgrade()
    {
        var learned = SkillUIController.IsLearned(curSkill, curHero);
        imgSkill.Color = learned ? Color.White : Color.Grey;
        // A learned passive skill shows neither this block nor the request below; an unlearned
        // skill shows only the request.
        upgradeObj.SetActive(learned && !IsPassive);
        lblRequest.SetActive(!learned);
        lblRequest.Say("skill_request_alert", curSkill.characterEvolution, curSkill.characterLevel);

        // At the top level the button stays in view but cannot be pressed, and its caption
        // changes.
        var atMax = curSkill.level >= curSkill.maxLevel;
        btnUpgrade.Interactable = !atMax;
        btnUpgrade.Caption.Key = atMax ? "upgrade_max" : "upgrade";
        lblUpgradeDetail.SetActive(atMax);
        lblUpgradeDetail.Compose(() => $"{Translation.Get("skills")} {Translation.Get("upgrade_max")}");

        // The skill of a hero who is not owned can be read but not upgraded: the button is hidden
        // and the coin price passed as 0.
        var owned = curHero.IsOwned();
        btnUpgrade.SetActive(owned);
        HeroDisplay.ShowPrice(goldUpgrade, owned ? CoinPrice : 0);
        HeroDisplay.ShowPrice(gemUpgrade, GemPrice);
    }
}
