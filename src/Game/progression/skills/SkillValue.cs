using System.Globalization;

namespace PellamGame;

/// <summary>One row of the skill popup: a figure of the skill at its current level. It is shown while above 0.</summary>
public sealed record SkillValue(string Key, string Icon, Func<SkillModel, float> Of, string Unit = "", string Format = "G7")
{
    const string TwoDecimals = "#.00";

    // Units in words are text keys; signs are shown as they are.
    const string Seconds = "unit_seconds";
    const string PerSecond = "unit_per_second";

    public static readonly SkillValue[] All =
    [
        new("damage", "damage", skill => skill.GetSkillDamage(), "%"),
        new("slow", "slow", skill => skill.GetSkillSlow(), "%"),
        new("slow_duration", "clock", skill => skill.slow > 0 ? skill.duaration : 0),
        new("stun", "stun", skill => skill.GetSkillStun(), Seconds),
        new("knockback", "knockback", skill => skill.GetSkillRepel()),
        new("range", "range", skill => skill.GetSkillRange()),
        new("cooldown", "cooldown", skill => skill.GetSkillCoolDown(), Seconds),
        new("damage_crease", "damage", skill => skill.GetSkillDamageBulf(), "%"),
        new("attack_speed", "rate", skill => skill.GetSkillRateBulf(), "%"),
        new("armor", "armor", skill => skill.GetSkillArmorBulf()),
        new("blood", "blood", skill => skill.GetSkillBloodBulf()),
        new("regain", "regen", skill => skill.GetSkillRegainBulf(), PerSecond),
        new("regain_percent", "regen", skill => skill.GetSkillRegainBulfPecent(), "%"),
        new("crit", "crit", skill => skill.GetSkillCritBulf(), "%"),
        new("duaration", "clock", skill => skill.GetSkillDuration(), Seconds),

        // The battle counts this step once for every level, the first included.
        new("bonus_damage_kill", "skull", skill => skill.bonusDamageKill + skill.bonusDamageKillUpgrade * skill.level, "",
            TwoDecimals),
        new("castle_regain_pecent", "castle", skill => skill.GetCastleRegainBuff(), "%", TwoDecimals),
    ];

    public string TextOf(SkillModel skill) => Of(skill).ToString(Format, CultureInfo.InvariantCulture)
        + Unit switch
        {
            Seconds => Translation.Get(Seconds),
            PerSecond => Translation.Get(PerSecond),
            _ => Unit,
        };
}
