/*
 * Lights or greys the two castle skills by castle level, and explains a tapped one in a bubble
 * that both share. LoadCastleInfo calls CheckSkillCastle, so a level-up refreshes them. ShowBubble
 * moves the bubble to the skill's anchor and starts a timer that hides it again.
 */
namespace PellamGame;

// The castle's two skills, and the bubble that explains them.
public sealed partial class CastleController
{
    const float BubbleMoveSeconds = 0.1f, BubbleSeconds = 4;

    public Image imgSkillShield = null!, imgSkillLarva = null!;
    public Label lbbShield = null!, lblLarvaTrap = null!, lblSkillDetail = null!;
    public Node infoSkillObj = null!, skillPos1 = null!, skillPos2 = null!;

    /// <summary>
    /// The running countdown of the bubble, null until it is first shown.
    /// </summary>
    Routine? _hideSkill;

    public void CheckSkillCastle()
    {
        ShowSkill(imgSkillShield, lbbShield, CastleIngameController.ShieldLevel, "boss_skill_4");
        ShowSkill(imgSkillLarva, lblLarvaTrap, CastleIngameController.LavaLevel, "lava_trap");
    }

    public void ShowSkillShieldData() => ShowBubble(skillPos1, "castle_skill_shield");

    public void ShowSkillLarvarTrapData() => ShowBubble(skillPos2, "castle_skill_lava");

    protected override void OnDisable()
    {
        // Leaving the tab ends the countdown and hides the bubble, so it is not still open on
        // return.
        _hideSkill?.Stop();
        OrNull(infoSkillObj)?.SetActive(false);
    }

    void ShowSkill(Image icon, Label label, int opensAt, string nameKey)
    {
        // The opening level itself counts: with opensAt 5, level 4 is grey and level 5 is white.
        var isOpen = curCastleModel.level >= opensAt;
        icon.Color = isOpen ? Color.White : Color.Grey;
        label.Compose(() => isOpen ? Translation.Get(nameKey) : Translation.Format("castle_level_needed", Translation.Get("txt_castle"), opensAt));
    }

    void ShowBubble(Node anchor, string key)
    {
        infoSkillObj.SetActive(true);
        infoSkillObj.TweenLocalMove(anchor.LocalPosition, BubbleMoveSeconds).InRealTime();
        lblSkillDetail.Key = key;
        // The old countdown must stop first. Otherwise a second tap after 3 seconds would have its
        // bubble closed 1 second later, instead of after the full 4.
        _hideSkill?.Stop();
        _hideSkill = StartRoutine(HideBubbleLater());
    }

    IEnumerator HideBubbleLater()
    {
        yield return Wait.RealSeconds(BubbleSeconds);
        infoSkillObj.SetActive(false);
    }
}
