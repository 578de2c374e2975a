/*
 * Switches one icon node on and off to match the buffs passed in, ignoring every type but Armor.
 */
namespace Zentrova.Varo.BuffDebuff;

/// <summary>The armour icon over an enemy; other bonuses have none.</summary>
public class BuffDebuffIconController : Component
{
    public Node _armorIcon = null!;

    public void ShowBuff(List<BuffInfo> buffs)
    {
        foreach (var buff in buffs)
        {
            ShowBuff(buff.Buff);
        }
    }

    public void ShowBuff(BuffType type)
    {
        if (type == BuffType.Armor)
        {
            ShowArmorBuff();
        }
    }

    public void ShowArmorBuff() => _armorIcon.SetActive(true);

    public void HideBuff(BuffInfo buff)
    {
        if (buff.Buff == BuffType.Armor)
        {
            // Armour is the one bonus with an icon, so the end of a Damage buff must not reach
            // this call.
            HideAll();
        }
    }

    public void HideAll() => _armorIcon.SetActive(false);
}
