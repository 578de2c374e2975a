/*
 * Shows the first skill of an ally and sells its next level. SetSkillDetail stores the ally and
 * the skill, and UpgradeSkill works on those two, then calls it again to redraw. Both reckon the
 * price as the skill's base price times its current level.
 */
namespace PellamGame;

/// <summary>The ally panel's skill box, and the upgrade of that skill.</summary>
public sealed class SkillAlliesUI : Component
{
    public Label lblName = null!, lblDes = null!, lblLevel = null!, lblRequest = null!;
    public Image imgSkill = null!;
    public Node lockObj = null!;

    // Only a panel that sells the upgrade has these.
    public Button? btnUpgrade;
    public Node? goldUpgrade, gemUpgrade;

    SkillModel? curSkill;
    CharacterModel curHero = null!;

    public void SetSkillDetail(CharacterModel _hero)
    {
        curHero = _hero;
        // Null when the ally has no skill, in which case UpgradeSkill does nothing.
        curSkill = _hero.skillList.FirstOrDefault();
        if (curSkill == null)
        {
            return;
        }

        // A skill that asks for star 3 is locked at star 2 and open at star 3.
        var locked = _hero.evolutionLevel < curSkill.characterEvolution;
        lockObj.SetActive(locked);
        // The text function captures this local, not the curSkill field, which the next ally
        // replaces.
        var evolution = curSkill.characterEvolution;
        lblRequest.Compose(() => locked ? Translation.Format("allies_skill_alert", evolution) : "");
        lblName.Key = $"allies_{_hero.charID}_skill";
        lblDes.Key = $"allies_{_hero.charID}_skill_des";
        lblLevel.Say("lv_n", curSkill.level);
        imgSkill.Sprite = MPHelper.LoadSkillImage(curSkill.spritePath) ?? imgSkill.Sprite;

        var atMax = curSkill.level >= curSkill.maxLevel;
        // A locked skill and a finished one both disable the button, but only the finished one
        // changes its caption.
        btnUpgrade?.Interactable = !locked && !atMax;
        btnUpgrade?.Caption.Key = atMax ? "upgrade_max" : "upgrade";
        HeroDisplay.ShowPrice(goldUpgrade, curSkill.goldUpgrade * curSkill.level);
        HeroDisplay.ShowPrice(gemUpgrade, curSkill.gemUpgrade * curSkill.level);
    }

    public void UpgradeSkill()
    {
        if (curSkill == null)
        {
            return;
        }

        var (coins, gems) = (curSkill.goldUpgrade * curSkill.level, curSkill.gemUpgrade * curSkill.level);
        // A skill may cost both currencies, so both are checked before either is taken. A
        // goldUpgrade of 100 costs 300 at level 3.
        if (!Afford.Coins(coins) || !Afford.Gems(gems))
        {
            return;
        }

        var profile = GameDataManager.GetInstance().playerData;
        profile._playerdata.DecreaseMoney(coins, CurrencyDestination.UpgradingAlly);
        profile._playerdata.DecreaseDiamond(gems, CurrencyDestination.UpgradingAlly);
        curSkill.level++;
        profile.SavePlayerData();
        // The saved row is found by the ally's index and keeps the skill level as text.
        if (profile.listAllyHeroesDB.TryGetValue(curHero.index, out var row))
        {
            row.skillLevel = $"{curSkill.level}";
            PlayerManager.GetInstance().SaveAllyHeroes(row);
        }

        SetSkillDetail(curHero);
        UpgradeFeedback.RefreshCurrencyBar();
        UpgradeFeedback.PlayLevelUpSound();
    }
}
