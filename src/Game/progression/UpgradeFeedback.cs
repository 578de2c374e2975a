namespace PellamGame;

/// <summary>What follows a purchase on the screens around it. A screen that is not open is skipped.</summary>
public static class UpgradeFeedback
{
    const float EffectSeconds = 2;

    public static void RefreshCurrencyBar() => PlayerController.Refresh();

    public static void RefreshTeamPower() => SingletonClass<CastleSlotUI>.Instance?.ReloadCP();

    public static void PlayLevelUpSound() => SoundManager.GetInstance().PlaySound(SoundManager.LevelUpItem, 1);

    public static void PlayEvolutionSound() => SoundManager.GetInstance().PlaySound(SoundManager.EvolutionSound, 1);

    /// <summary>Plays a copy of a hidden effect in its place, so that quick purchases overlap rather than restart it.</summary>
    public static void PlayEffect(Node? effect)
    {
        if (effect != null)
        {
            var copy = effect.Copy(effect.Parent);
            copy.SetActive(true);
            copy.Destroy(EffectSeconds);
        }
    }
}
