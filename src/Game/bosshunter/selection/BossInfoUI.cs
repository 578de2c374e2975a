/*
 * Turns the chosen boss and star into the panel's texts, skill slots and Play state.
 * SetBossHunterData binds a model and must come before ReloadData, which is run again whenever the
 * star changes. ReloadData may also write to the saved progress, by refilling the blood of the
 * unbeaten star. Refusal then decides between the locked notice, the beaten mark and a usable Play
 * button.
 */
namespace PellamGame.UI;

/// <summary>The figures of the chosen star, and whether it can be played.</summary>
public sealed class BossInfoUI : Component
{
    public Label lblName = null!, lblHp = null!, lblDMG = null!, lblArmor = null!, lblWinLose = null!;
    public Label lblCoinsBonus = null!, lblGemBonus = null!;
    public Node[] listSkill = [];
    public Button btnPlay = null!;

    /// <summary>The notice of a locked boss, with its text inside.</summary>
    public Node requestLevel = null!;

    /// <summary>The mark of a beaten star.</summary>
    public Node winObj = null!;

    BossHunterModel curBoss = null!;

    public void SetBossHunterData(BossHunterModel boss)
    {
        curBoss = boss;
        ReloadData();
    }

    public void ReloadData()
    {
        curBoss.ChooseStar(curBoss.curLevel);
        var (star, tally, progress) = (curBoss.Star, curBoss.Tally, curBoss.Progress);
        Log.Error($"curLevel: {curBoss.curLevel}, star: {progress.star}");
        var isUnbeatenStar = curBoss.curLevel == progress.star;
        // Zero blood on the unbeaten star is replaced by the star's full blood and passed to the
        // manager, so the panel does not offer a fight against a boss with none left.
        if (isUnbeatenStar && progress.curBossBlood == 0)
        {
            progress.curBossBlood = star.blood;
            BossHunterManager.GetInstance().UpgradeBossDetailModel(progress);
        }

        lblName.Compose(curBoss.ShownName);
        lblWinLose.Say("boss_win_lose", tally.win, tally.lose);
        // Damage from earlier fights counts on the unbeaten star alone: with progress at star 3,
        // star 3 shows the remaining blood, and stars 2 and 4 show their full blood.
        lblHp.Text = MPHelper.FormatGameMoney(isUnbeatenStar ? progress.curBossBlood : star.blood);
        lblDMG.Text = MPHelper.FormatGameMoney(star.damage);
        lblArmor.Text = MPHelper.FormatGameMoney(star.armor);
        lblCoinsBonus.Text = MPHelper.FormatGameMoney(star.coinRefund);
        lblGemBonus.Text = MPHelper.FormatGameMoney(star.gemRefund);
        foreach (var (index, slot) in listSkill.Index())
        {
            slot.SetActive(index < star.numbSkill);
        }

        var refusal = Refusal();
        // For an open boss with progress at star 3, star 3 enables Play, star 2 shows the beaten
        // mark, and star 4 shows neither notice and leaves Play disabled.
        btnPlay.Interactable = refusal == null && isUnbeatenStar;
        winObj.SetActive(refusal == null && curBoss.curLevel < progress.star);
        requestLevel.SetActive(refusal != null);
        // The notice may just have been switched off, so the search has to include inactive
        // labels.
        requestLevel.GetInChildren<Label>(includeInactive: true)!.Compose(refusal ?? (() => ""));
    }

    /// <summary>Why the boss is closed to the player; null when it is open.</summary>
    Func<string>? Refusal()
    {
        if (!curBoss.unlock)
        {
            return () => Translation.Get("boss_coming_soon");
        }

        var opensAt = Campaign.StageName(curBoss.levelRequest);
        // The required stage itself is enough: with levelRequest 10, a PlayerIndex of 9 is refused
        // and 10 is let in.
        return Campaign.PlayerIndex < curBoss.levelRequest ? () => Translation.Format("level_unlock", opensAt) : null;
    }
}
