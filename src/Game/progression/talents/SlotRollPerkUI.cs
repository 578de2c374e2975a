/*
 * Plays the reveal of a talent that is already drawn and granted. RollNerPerk clears the lock and
 * marks, then Reveal sets the pictures behind the rolling cover, lifts it, and reports to the
 * panel through ShowTalentDetail. The button stays off until the reveal ends.
 */
namespace PellamGame;

/// <summary>The draw panel's slot, which hides a talent behind an animation and then reveals it.</summary>
public sealed class SlotRollPerkUI : Component
{
    const float SecondsPerIndex = 0.5f, RollSeconds = 3, SettleSeconds = 0.25f;

    public Image imgPerk = null!, imgRarity = null!;
    public Button selectPerk = null!;
    public Node lockObj = null!, checkClaimObj = null!, selectObj = null!, rollAnimOBj = null!;
    public PopupGetNewTalent popupGetNewTalent = null!;

    ReSearchSkillModel? _reSearchSkillModel;

    public void RollNerPerk(ReSearchSkillModel reSearchSkill, int index)
    {
        LockPerk(false);
        // LockPerk(false) has just enabled the button, so this must come after it.
        selectPerk.Interactable = false;
        _reSearchSkillModel = reSearchSkill;
        // Without this, an earlier reveal could still put its own talent in the slot.
        StopAllRoutines();
        // Staggers slots by index: 0 starts at once, 2 waits one second.
        StartRoutine(Reveal(reSearchSkill, index * SecondsPerIndex));
    }

    public void LockPerk(bool islock)
    {
        selectPerk.Interactable = !islock;
        lockObj.SetActive(islock);
        checkClaimObj.SetActive(false);
        selectObj.SetActive(false);
        rollAnimOBj.SetActive(false);
        if (islock)
        {
            _reSearchSkillModel = null;
        }
    }

    public void ClaimPerk() => checkClaimObj.SetActive(true);

    /// <summary>
    /// A locked slot holds no talent, so a click on it marks nothing.
    /// </summary>
    public void SelectPerk() => selectObj.SetActive(_reSearchSkillModel != null);

    public void UnSelectPerk() => selectObj.SetActive(false);

    IEnumerator Reveal(ReSearchSkillModel talent, float delay)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        rollAnimOBj.SetActive(true);
        imgPerk.Sprite = talent.sprItem;
        imgRarity.Sprite = Rarity.Frame(talent.gameRarity);
        yield return Wait.Seconds(RollSeconds);
        rollAnimOBj.SetActive(false);
        SoundManager.GetInstance().PlaySound(SoundManager.OpenBox);
        yield return Wait.Seconds(SettleSeconds);
        selectPerk.Interactable = true;
        popupGetNewTalent.ShowTalentDetail(talent);
    }
}
