using static PellamGame.TutorialParts;

namespace PellamGame;

/// <summary>Turns a battle scene into a new player's first battle.</summary>
public static class FirstBattleLayout
{
    const float LineY = 6;

    /// <summary>The heroes' range ends well below the line, so that the enemies of the lessons are still alive to be pointed at.</summary>
    const float RangeDrop = 4.3f;

    // Low enough for the enemies and the first spell to be pointed at above it, high enough for the Skip button under the
    // guide's beard to clear the buffs.
    const float ChatY = -10;
    const float DormantSpellAlpha = 0.35f;

    public static void Add(BattleScene scene)
    {
        var castle = scene.Controller.castle.Require<CastleIngameController>();
        var spells = scene.Hud.GetInChildren<SpellInGameManager>(includeInactive: true)!;
        spells.Faded(DormantSpellAlpha).Hidden().Under(Canvas.Create("Spells", CanvasOrder.Scene).Under(scene.Root));
        spells.Node.IgnoresPointer = true;

        scene.Controller.EnemyOnRange.Node.LocalPosition -= new Vector2(0, RangeDrop);

        var lessons = Canvas.Create("Lessons", CanvasOrder.Tutorial).Node.Under(scene.Root);
        var steps = AddController(scene, lessons, ChatY);
        var line = new Node("Trigger line").At(0, LineY).Under(scene.Root);
        line.Add(new BoxCollider(Camera.View.Width, 0.2f));

        var control = line.Add(new StartGamePlayControl
        {
            gamePlayObj = HoldBack(scene),
            popupTutAttach_AutoBtn = Lesson<TutAttack_AutoButton>("AttackLesson").Under(lessons),
            popupTutSpell = Lesson<TutUsedSpell>("SpellLesson").Under(lessons),
        });
        control.popupSelectHero = HeroSelectionLayout.Build(control, spells).Under(scene.Root);

        var attack = control.popupTutAttach_AutoBtn;
        (attack.btnAutoAtk, attack.btnAutoSkill) = (steps._autoAttack, steps._autoSkill);

        var spell = control.popupTutSpell;
        (spell.listSpell, spell.btnSpell) = (spells.Node, spells.listSpellUI[0]);

        line.Add(new TutorialStartGame
        {
            lessons = control,
            hero1Skill = castle.Slots[0]._skill1UI,
            tutorialUsedSkill = CalloutLayout.Skill(castle).Under(lessons),
            tutorialSpell = CalloutLayout.Spell(spells, castle).Under(lessons),
        });
    }

    /// <summary>The skip button, on the guide of the lessons' chat box that rests at <paramref name="chatY"/>, and the two automatic modes.</summary>
    public static TutorialController AddController(BattleScene scene, Node lessons, float chatY)
    {
        var battle = scene.Controller;
        var steps = new Node("Steps").Under(scene.Hud).Add(new TutorialController { _gamePlayController = battle, popupTutorial = lessons });
        steps._autoAttack = BattleHudLayout.AutoSwitch("AutoAttack", "auto_attack", "tutorial_auto_attack_switch");
        steps._autoAttack.AddListener(on => Prefs.SetInt(GamePlayController.AutoAttackKey, on ? 1 : 0));
        steps._autoSkill = BattleHudLayout.AutoSkill(battle);
        // As in the home lessons: clear of the coins and the stage's name, and beside what the guide says.
        steps.btnSkip = SkipOnGuide(steps.SkipTutorial, chatY).Hidden();

        // Over the lessons; the pause menu takes it away, as nothing moves while that is open.
        steps.btnSkip.Add(new Canvas { Order = CanvasOrder.Tutorial + 1 });
        steps.btnSkip.Add<HiddenWhileTimeStands>();
        scene.Hud.With(Column(34, steps._autoAttack, steps._autoSkill).Pinned(Side.TopRight, -24, -150), steps.btnSkip);
        return steps;
    }

    /// <summary>A hidden node that holds the castle and the controls; the castle starts the waves once it is shown.</summary>
    public static Node HoldBack(BattleScene scene) =>
        new Node("Battle objects").Hidden().With(scene.Controller.castle, scene.Hud).Under(scene.Root);

    static T Lesson<T>(string name) where T : BattleLesson, new()
    {
        var lesson = Layer<T>(name);
        lesson.tutCicle = Circle();
        return lesson.With(
            lesson.tutBlackCover = RoundCover(lesson.tutCicle),
            lesson.chatBox = ChatBox(ChatY, out lesson.chatPos, out lesson.lblChat),
            lesson.chatPos,
            lesson.tutCicle,
            lesson.handTut = Buttons.Of(Hand(), lesson.HandTutAction));
    }

    sealed class HiddenWhileTimeStands : Component
    {
        protected override void OnLateUpdate() => Node.Require<Canvas>().Enabled = Time.Scale > 0;
    }
}
