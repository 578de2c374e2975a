namespace PellamGame;

/// <summary>The game's entry point: what a host calls once the engine runs.</summary>
public static class GameStart
{
    const int Emotes = 9;

    /// <summary>The data that is first read when a screen opens. A host with time to spare may prepare for it.</summary>
    public static Type[] DataReadOnDemand =>
    [
        typeof(ListSpecialOfferModel), typeof(BlackMarketModel), typeof(ReSearchSkillAssetData), typeof(SpellAssetData),
        typeof(ListRecipeAssetData), typeof(ListITemPartAssetData), typeof(ListItemModuleAssetData), typeof(ListDailyGiftModel),
        typeof(LuckySpinPrizeAssetData), typeof(BattlePassAssetData),
    ];

    public static void Boot()
    {
        Lang.FeedTranslation();
        Translation.Changed += LanguageHelper.ChangeFontMaterial;
        WeaponArt.Register();
        Label.InlineSprites = [.. Enumerable.Range(0, Emotes).Select(index => $"icons/emote_{index}")];
        SceneList.Register();
        if (App.DeveloperMode)
        {
            DeveloperTools.Install();
        }

        Scenes.Load(SceneNames.Splash);
    }
}
