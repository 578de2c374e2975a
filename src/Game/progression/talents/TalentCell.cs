/*
 * Presents a talent as locked or owned, going by its row in TalentManager. SetTalentData must run
 * first, since the other methods that use the talent find null before it. A grid draw flashes
 * cells through SelectTalent and ends with CheckNewTalent on the winner.
 */
namespace PellamGame;

/// <summary>One talent in a list. Until it is owned it shows only its rarity and a lock.</summary>
public sealed class TalentCell : Component
{
    public const string UnlockState = "UnlockTalent", LevelUpState = "TalentLeveUpAnim";

    public Label lblName = null!, lblLevel = null!;
    public Image imgTalent = null!, imgBg = null!;
    public Node lockObj = null!, imgHightLight = null!, gainEffect = null!;
    public Animator animator = null!;
    public bool isLock = true;

    ReSearchSkillModel talentDataModel = null!;

    public ReSearchSkillModel GetCurrentTalent() => talentDataModel;

    public void SetTalentData(ReSearchSkillModel _talentDataModel)
    {
        talentDataModel = _talentDataModel;
        var row = TalentManager.instance.GetOwnerTalentWithID(talentDataModel.skillID);
        isLock = row == null;
        imgBg.Sprite = Rarity.Frame(talentDataModel.gameRarity);
        imgTalent.Sprite = talentDataModel.sprItem;
        imgTalent.SetActive(!isLock);
        lockObj.SetActive(isLock);
        // The texts use the level read here, so a later level shows only after another
        // SetTalentData.
        var (name, level) = (talentDataModel.name, row?.level);
        lblName.Compose(() => level == null ? "" : Translation.Get(name));
        lblLevel.Compose(() => level == null ? "" : Translation.Format("lv_tight", level));
    }

    public void SelectTalent(bool select) => imgHightLight.SetActive(select);

    public void CheckNewTalent()
    {
        // The grant comes before this call, so level 1 means that the draw has just unlocked the
        // talent, and 2 or more that it raised it.
        animator.Play(talentDataModel.curLevel == 1 ? UnlockState : LevelUpState);
        UpgradeFeedback.PlayEffect(gainEffect);
        SetTalentData(talentDataModel);
    }
}
