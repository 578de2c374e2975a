/*
 * Gives the rest of the battle its floating texts, its buff effects and the upgrade popup. Both
 * text methods go through TakeText, which draws from the item pool and refuses once numbTextDmg
 * reaches its cap, so callers must expect a text to be dropped.
 */
namespace PellamGame.BaseController;

public sealed partial class GamePlayController
{
    const int MostTextsAlive = 50;

    /// <summary>The floating texts that are out of their pool.</summary>
    public int numbTextDmg;

    public Template _textDamagePrefab = null!;
    public BuffDebuffUIController _buffController = null!;
    public Template? popupUpgradePrefab;

    Node? popupUpgrade;

    public void ShowTextDamage(int damage, bool isCrit, Vector2 position)
    {
        // With no stored choice the setting reads 1, so numbers show until a 0 is saved.
        if (damage > 0 && Prefs.GetInt(PlayerPreferDefined.SHOW_DAMAGE, 1) != 0)
        {
            TakeText(position)?.Show(damage, isCrit);
        }
    }

    /// <summary>Shows a word, even when the player has switched the numbers off.</summary>
    public void ShowTextDamage(string content, bool isCrit, Vector2 position) => TakeText(position)?.Show(content, isCrit);

    /// <summary>
    /// The buff is listed even when no effect is found for the skill's path.
    /// </summary>
    public void MainHeroTakeBuff(Node target, SkillModel skill)
    {
        if (BuffEffects.Find(skill.prefabPath) is { } effect)
        {
            SpawnParticle(effect, target);
        }
        _buffController.AddBuff(skill);
    }

    public void SpawnParticle(Template template, Node parent) => BattlePools.Effects.Spawn(template, parent.Position, parent: parent);

    public void ShowPopupUpgrade()
    {
        // The popup is created once and then reused; OrNull comes first because ?? does not use an
        // overloaded null comparison.
        popupUpgrade = OrNull(popupUpgrade) ?? popupUpgradePrefab?.Create(GamePopupInGameController.instance.Node);
        popupUpgrade?.Require<PopupController>().ShowPopup();
    }

    TextDamage? TakeText(Vector2 position)
    {
        if (numbTextDmg >= MostTextsAlive)
        {
            return null;
        }
        // A negative count is taken as 0 first, so -2 becomes 1.
        numbTextDmg = Math.Max(numbTextDmg, 0) + 1;
        return BattlePools.Items.Spawn<TextDamage>(_textDamagePrefab, position + Vector2.UnitY);
    }
}
