namespace PellamGame;

using static PellamGame.GameTabbar;
using static PellamGame.TutorialParts;

/// <summary>The home screen's prompts, and the lessons of its Fight, Shop and Craft tabs.</summary>
public static partial class HomeTutorialLayout
{
    // Chat boxes stand clear of what their lessons point at. Over the map picture, the quest lesson's Next stays clear
    // of the stars' rewards below it and falls between two buttons' names at the side.
    // The craft lesson's guide stands a little lower still, under the recipes' names.
    const float High = 570, OverMap = 460, Low = -560, Bottom = -740, UnderGrid = -775, PromptY = -340;

    const float SecondsToSeeResult = 0.8f;

    /// <summary>The quests' button is narrower than the upgrade and craft buttons, and its tag leaves room for the hand.</summary>
    const float QuestTagWidth = 250;

    public static Node Guide() => Canvas.Create("Guide", CanvasOrder.Tutorial).Node.Add(new HomeGuide
    {
        questStep = new Template("QuestLesson", Quests),
        lootBoxStep = new Template("LootBoxLesson", LootBox),
        castleStep = new Template("CastleLesson", Castle),
        leaderStep = new Template("LeaderLesson", Leader),
    });

    public static Node Prompts()
    {
        var overlay = Overlay().Add<TutorialHomeUI>();
        overlay.listTutorialObj =
        [
            Prompt(10, Tabbar.Upgrade, prompt => prompt.ShowTabCastle()),
            Prompt(8, Tabbar.Craft, prompt => prompt.ShowTabCraft()),
            Prompt(9, Tabbar.Shop, prompt => prompt.ShowTabShop()),
            Prompt(6, Tabbar.Fight, prompt =>
            {
                prompt.ShowTabFight();
                Scenes.Find<MapController>()?.ReloadTutorial();
            }),
            Prompt(7, Tabbar.Heroes, prompt => prompt.ShowTabHero()),
            Prompt(11, Tabbar.Upgrade, prompt => prompt.ShowTabCastle()),
        ];
        // One button serves every prompt, and each prompt's guide rests at the same height.
        overlay.btnSkip = SkipOnGuide(overlay.SkipTutorial, PromptY).Hidden();
        overlay.btnSkip.Node.Add(new Canvas { Order = CanvasOrder.Tutorial + 1 });
        return overlay.With([.. overlay.listTutorialObj, overlay.btnSkip]);
    }

    public static Node Craft(CraftTabController tab)
    {
        var step = Layer<TutorialCraft>("CraftLesson");
        step.itemRecipe = Mark(() => TutorialCraft.RecipeToPick(tab.listItemRecipeUI), step.SelectRecipe);
        step.btnCraftGuide = Mark(() => tab.detailCraftUI.btnCraft, step.CraftAction).With(TagBelow(out step.langCraft));
        return Dress(step, 14, UnderGrid, skippable: true, step.itemRecipe, step.btnCraftGuide);
    }

    public static Node ShortCraft(CraftTabController tab)
    {
        var step = Layer<TutorialCraftNew>("ShortCraftLesson");
        step.btnCraftTut = Mark(() => tab.detailCraftUI.btnCraft, step.CraftAction);
        return step.With(Cover(step.btnCraftTut), step.btnCraftTut, step.handObj = Hand());
    }

    static Node Prompt(int text, Tabbar tab, Action<TutorialEquipHero> open)
    {
        var step = Layer<TutorialEquipHero>($"{tab}Prompt");
        step.btnUpgrade = Mark(() => HomeController.instance!._tabbar._buttonTrans[(int)tab], () =>
        {
            // A reward may still be on show.
            Scenes.FindAll<PopupController>().ForEach(popup => popup.ClosePopup());
            open(step);
        });
        return Dress(step, text, PromptY, skippable: false, step.btnUpgrade);
    }

    static Node Quests()
    {
        var step = Layer<TutorialUnlockQuest>("QuestLesson");
        step.mapController = Scenes.Find<MapController>()!;
        step.btnQuest = Mark(() => Scenes.Find<FightTabController>()?.btnQuest, step.FinishShowQuest)
            .With(TagBelow(out step.langQuest, QuestTagWidth));
        Dress(step, 22, OverMap, skippable: true, step.btnQuest);
        step.chatBox.With(step.btnNext = Next(step.ShowMenu));
        return step;
    }

    static Node LootBox()
    {
        var step = Layer<TutorialTreasure>("LootBoxLesson");
        var hub = GamePopupController.instance!;
        var popup = hub.popupLootBoxInfo.Require<PopupLootBoxInfo>();
        step.btnOpenFree = popup.btnOpen[^1].Require<Button>();
        step.itemTreasure = Scenes.Find<LootBoxItemUI>()!;
        step.itemTreasure.Node.GetInParent<ScrollView>()!.ScrollTo(step.itemTreasure);

        var copy = step.itemTreasureOpen = LootBoxLayout.ShopCell(step.itemTreasure.curLootboxType);
        copy.With(Buttons.Of(Plate("ui/selected", 0, 0).Stretched(-8), () =>
        {
            hub.SetCurPopup(hub.popupLootBoxInfo.ShowPopup());
            popup.SetLootBoxData(copy.treasureModel!, 0, false);
            Array.ForEach(popup.btnOpen, button => button.SetActive(button == step.btnOpenFree.Node));
            step.showLootBoxInfo();
        }));

        var open = Box(0, 0).Hidden().Add(new TutorialMark { find = () => step.btnOpenFree });
        var free = Buttons.Confirm("FREE", (Action)popup.OpenLootboxTutorial + step.OpenLootBox);
        step.handOpenLootBox = open.With(free, Hand().At(90, 0).Set(hand => hand.SetActive(true)));
        Dress(step, 19, Low, skippable: false, copy, open);
        step.Node.GetInChildren<Spotlight>(includeInactive: true)!.Faded(0.6f).holes = [];
        return step;
    }

    /// <summary>Gives a step its cover, its guide and its hand; the cover opens around whichever mark is shown.</summary>
    static T Dress<T>(T step, int text, float chatY, bool skippable, params Node[] marks) where T : TutorialStep
    {
        step.tutorialStep = text;
        step.chatBox = ChatBox(chatY, out step.chatPos, out step.langTutorial);
        step.btnSkip = skippable ? SkipOnGuide(step.SkipTutorial) : null;
        step.chatBox.With(step.btnSkip);
        return step.With([Cover(marks), step.chatBox, step.chatPos, .. marks, step.handObj = Hand()]);
    }
}
