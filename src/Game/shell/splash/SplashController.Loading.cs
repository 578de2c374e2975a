namespace PellamGame;

// The staged loading. It runs again after a new game or a restored save, and then rebuilds everything from the save file.
public sealed partial class SplashController
{
    bool loadFailed;

    /// <summary>Forgets every manager that holds rows of the save file.</summary>
    static void DropManagers()
    {
        PlayerManager._instance = null;
        GameStageManager._instance = null;
        CastleManager.instance = null;
        CraftManager.instance = null;
        LootBoxManager._instance = null;
        DailyEventManager.instance = null;
        EventDataManager.instance = null;
        BlackMarketManager._instance = null;
        BossHunterManager.instance = null;
        TalentManager.Drop();
        SaleOffManager.instance = null;
        BonusPackManager.instance = null;
        SpecialOfferManager._instance = null;
    }

    /// <summary>Makes the objects that last for the whole run, unless an earlier splash has.</summary>
    static void MakeSharedObjects()
    {
        _ = GamePrefabsManager.instance;
        _ = GameAssetDataManager.instance;
        _ = GameStats.Instance;
        _ = IAPMoneyController.Instance;
        _ = AdsManager.Instance;
        GameUIManager.GetInstance();
        if (GameTouchScreen.Instance == null)
        {
            TouchEffectsLayout.Build().SetParent(Scenes.PersistentRoot);
        }

        if (Scenes.Find<FireBaseRemoteConfigManager>() == null)
        {
            new Node("Remote configuration").Under(Scenes.PersistentRoot).Add<FireBaseRemoteConfigManager>();
        }

        // Always a new one, so that nothing of an earlier save stays in its cache.
        new Node("Lucky spin").Under(Scenes.PersistentRoot).Add<LuckySpinManager>();

        _ = SaveGameZentrovaManager.Instance;
        if (Scenes.Find<PushNotificationLocalControl>() == null)
        {
            new Node("Notifications").Under(Scenes.PersistentRoot).Add<PushNotificationLocalControl>();
        }
    }

    static void LoadLineUpAndEvents()
    {
        try
        {
            CastleManager.instance = null;
            CastleManager.GetInstance().GetCastleData();

            DailyEventManager.GetInstance();
        }
        catch (Exception error) when (error is not SaveException)
        {
            Log.Error($"CastleManager error: {error}");
        }
    }

    IEnumerator Load()
    {
        StopPoint.Pass(StopPoints.LoadingBegun);
        DropManagers();
        GameTextAssets.GetInstance();
        yield return Wait.Seconds(0.1f);

        MainController.GetInstance();
        yield return Wait.Seconds(0.2f);

        MakeSharedObjects();
        SoundManager.GetInstance().PlayBackgroundMusicOutGame();
        yield return Wait.Seconds(0.25f);

        yield return GameDataManager.GameDataManagerGetDataStart();
        yield return Wait.Seconds(0.75f);

        PlayerManager.GetInstance().GetPlayerData();
        yield return Wait.Seconds(0.5f);

        GameStageManager.GetInstance();
        yield return Wait.Seconds(0.25f);

        LoadLineUpAndEvents();

        // The first rig of a run is slow to read, and would hold up the tab that shows it.
        RigData.Find("heroes/elf_archer_front");
        yield return Wait.Seconds(1);

        DailyLogin.CheckDailyLogin(_timeNow);
        yield return Wait.Seconds(1);

        SaleOffManager.GetInstance();
        IAPStoreManager.GetInstance().GetListIAPStoreDBModel();
        KeepCopyOfSoundSave();
        if (Player.Tutorial == NewInstall || TutorialProgress.FirstBattleWasLeft)
        {
            // Leaving by itself would close unread what the player was told here of their save or settings.
            yield return Wait.Until(() => !MainController.GetInstance().popupAlert.ActiveSelf);
            BeginFirstBattle();
        }
        else
        {
            WelcomeBack();
        }
    }

    /// <summary>Runs a routine and those nested in it. A save or data file that cannot be used ends it, and the player is told.</summary>
    IEnumerator StoppingAtBadFiles(IEnumerator steps)
    {
        while (!loadFailed && TryAdvance(steps))
        {
            yield return steps.Current is IEnumerator nested ? StoppingAtBadFiles(nested) : steps.Current;
        }
    }

    bool TryAdvance(IEnumerator steps)
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception error) when (error is SaveException or InvalidDataException or FileNotFoundException)
        {
            Log.Error(error.ToString());
            loadFailed = true;
            _txtLoading.Key = "load_failed";
            if (error is SaveException problem)
            {
                TellOfSaveProblem(problem);
            }
            else
            {
                MainController.GetInstance().ShowAlert("", Translation.Format("data_damaged", error.Message));
            }

            return false;
        }
    }
}
