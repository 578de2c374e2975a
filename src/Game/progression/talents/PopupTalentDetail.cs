namespace PellamGame;

/// <summary>The content of the popup that says what an owned talent gives.</summary>
public sealed class PopupTalentDetail : Component
{
    public Label lblName = null!, lblLevel = null!, lblDetail = null!;
    public Image imgTalent = null!, imgRarity = null!;

    /// <summary>The description, with the value that the talent has at its level.</summary>
    public static string Describe(ReSearchSkillModel talent) =>
        Translation.Format(talent.description, $"<color=yellow>{TalentManager.PercentOf(talent):0.##}");

    public void SetTalentData(ReSearchSkillModel _talent)
    {
        lblName.Key = _talent.name;
        lblLevel.Say("Lv_tight", _talent.curLevel);
        lblDetail.Compose(() => Describe(_talent));
        imgTalent.Sprite = _talent.sprItem;
        imgRarity.Sprite = Rarity.Frame(_talent.gameRarity);
    }
}
