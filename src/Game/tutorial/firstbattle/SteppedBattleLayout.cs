/*
 * Assembles the stepped battle from an opening, which is shown at once, and a hidden layer with
 * two steps. The castle and the hud wait under a hidden node until the opening's hand is pressed.
 * TutorialController then shows the steps on timers, and each reports its end through FinishStep,
 * which lets the battle go on.
 */
using static PellamGame.TutorialParts;

namespace PellamGame;

/// <summary>Turns a battle scene into the tutorial battle that teaches in timed steps.</summary>
public static class SteppedBattleLayout
{
    public const string SceneName = "TutorialScene";

    const float ChatY = 560;
    /// <summary>
    /// Numbers of the text keys: the steps show tutorial_4 and tutorial_5, following the opening's
    /// three.
    /// </summary>
    const int ShootingText = 4, SkillText = 5;

    public static void Add(BattleScene scene)
    {
        var castle = scene.Controller.castle.Require<CastleIngameController>();
        var layer = Canvas.Create("Steps layer", CanvasOrder.Tutorial).Node.Hidden().Under(scene.Root);
        var steps = FirstBattleLayout.AddController(scene, layer, ChatY);

        var shooting = Step("ShootingStep", ShootingText, steps, castle);
        // A click on this field ends the shooting step; the skill step ends through its skill box
        // instead.
        Buttons.Of(Overlay().Named("Field").Under(shooting), shooting.FinishAction);

        var skill = Step("SkillStep", SkillText, steps, castle);
        skill.langTouchShoot.SetActive(false);
        // Having these two ends is what makes the hand repeat its gesture; the shooting step
        // leaves them null.
        skill.With(
            skill.skillPos1 = CalloutLayout.SkillBox(skill.skill1, out _, skill.UsedSkill),
            skill.skillPos2 = new Node().At(0, -200));

        // The order must match the numbers that TutorialInGameStep2 reports: 0 for shooting, 1 for
        // the skill.
        steps.stepsObj = [shooting.Under(layer), skill.Under(layer)];
        Canvas.Create("Opening", CanvasOrder.Tutorial).With(Opening(castle, FirstBattleLayout.HoldBack(scene))).Under(scene.Root);
    }

    static Node Opening(CastleIngameController castle, Node battleObjects)
    {
        var step = Layer<TutorialInGameStep1>("OpeningStep");
        (step._castle, step.gameController, step._popup) = (castle, battleObjects, step.Node);
        var arrows = Enumerable.Range(0, 3).Select(_ => Icon("arrow_up", 130).Turned(180).Node.Bobbing(-24));
        step.enemyLine = Column(10, [step.langEnemyWay = Texts.Heading(), .. arrows]).At(0, 60);
        step.hand = Buttons.Of(Hand(), step.FinishAction).At(0, -420).With(step.langTouchScene = Texts.Heading().At(0, 70));
        // Placed a screen height away, from where the step's OnStart moves it to the height of
        // chatPos.
        step.chatBox = ChatBox(ChatY, out step.chatPos, out step.lblChatText).At(0, ScreenHeight);
        step.chatBox.With(step.btnNext = Next(step.NextAction));
        step.SetActive(true);
        return step.With(Cover(), step.enemyLine, step.chatBox, step.chatPos, step.hand);
    }

    static TutorialInGameStep2 Step(string name, int text, TutorialController steps, CastleIngameController castle)
    {
        var step = Layer<TutorialInGameStep2>(name);
        (step.tutorialStep, step.tutorialController, step._popup) = (text, steps, steps.popupTutorial);
        (step.skill1, step.skillGroupObj) = (castle.Slots[0]._skill1UI, castle.Slots[0].skillObj);
        step.mainHeroAuto = castle.Slots[0].Node.Require<MainHeroAuto>();
        // Slot 0 is the main hero; the remaining slots are the allies that are held back with him.
        step.alliesAuto = [.. castle.Slots.Skip(1).Select(slot => slot.Node.Require<MainHeroAuto>())];
        step.chatBox = ChatBox(ChatY, out step.chatPos, out step.langTutorial).At(0, ScreenHeight);
        return step.With(Cover().Faded(0.5f), step.chatBox, step.chatPos, step.langTouchShoot = Texts.Heading().At(0, 80), step.hand = Hand());
    }
}
