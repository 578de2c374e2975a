/*
 * Builds the selection scene's nodes and wires them to one BossSceneControl. Build creates the
 * control first, and Stage, Icons, Chat and BossInfoLayout then fill its fields as they make their
 * nodes. The boss views and the carousel icons come from the same list in the same order, so one
 * index addresses both. Bosses, bubbles and the entrance effect start hidden and are shown by the
 * control and the chat.
 */
namespace PellamGame;

/// <summary>The boss selection scene: the boss and the hero face each other on the field, above the information panel.</summary>
public static class BossSceneLayout
{
    const float BossScale = 1.35f;
    const float IconSize = 140;
    static readonly Vector2 BossSpot = new(1.9f, 0.95f), HeroSpot = new(-3.5f, -0.1f);

    public static void Build(Node scene)
    {
        var control = new Node("Boss selection").Add(new BossSceneControl { starOn = Art("icons/star"), starOff = Art("icons/star") });
        // BossSceneControl.ShowMainHero gets the hero's template through PrefabsInGame, so the
        // scene has to carry one.
        control.Node.Add(new PrefabsInGame { prefabsMainHero = HeroTemplates.All });
        // The control reads this same list when it loads the bosses, which lets it find each
        // view's model by bossID.
        var bosses = BossHunterManager.GetInstance()._listBossModel.listBossModel;
        var skills = BossSkillsLayout.Build();
        control.popupAlertPlay = DailyLimitLayout.Build();

        var screen = Canvas.Create("Screen", CanvasOrder.Scene).With(
            Plate("ui/top_shade", ScreenWidth, 360).Pinned(Side.Top),
            control.chat = Chat(),
            Widgets.Ribbon("boss_hunter", out _, 700).Pinned(Side.Top, 0, -146),
            Buttons.Square(Tone.Blue, "back", control.BackAtion, 116).Named("Back").AsWayOut().Pinned(Side.TopLeft, 28, -150),
            Buttons.Square(Tone.Purple, "info", () => skills.Node.ShowPopup(), 116).Named("Skills").Pinned(Side.TopRight, -28, -150),
            BossInfoLayout.Build(control).Pinned(Side.Bottom, 0, 14),
            Icons(control, bosses).Pinned(Side.Bottom, 0, 764),
            CurrencyBarLayout.Build(),
            skills,
            control.popupAlertPlay);
        // The control joins the scene last, when the stage and the screen have already set the
        // fields that its OnStart uses.
        scene.With(Stage(control, bosses), screen, control);
    }

    static Node Stage(BossSceneControl control, List<BossHunterModel> bosses)
    {
        // The views are made before the arena, which takes their nodes as children.
        control.listBoss = [.. bosses.Select(View)];
        control.showBossParticle = new Node("Entrance").With(Fx.GroundSlam(6), Fx.LightPillar(Color.Purple, 3.6f)).Hidden();
        control.mainHeroPos = new Node("Hero").At(HeroSpot.X, HeroSpot.Y).Scaled(1.25f);
        var arena = new Node("Arena").At(BossSpot.X, BossSpot.Y)
            .With([Fx.Aura(Color.Purple, 6.4f), control.showBossParticle, .. control.listBoss.Select(view => view.Node)]);
        return new Node("Stage").With(EnemyEffects.Picture("zones/boss_2", FieldOrder.Background), arena, control.mainHeroPos);
    }

    /// <summary>
    /// Makes one hidden carousel boss, with its rig, its row of stars and its roar. Neighbours in
    /// the list sound different: even indexes get the shrill roar and odd ones the deep.
    /// </summary>
    static BossUI View(BossHunterModel boss, int index)
    {
        const float StarPitch = 0.56f, StarRowY = -0.75f;
        var rig = new Node("Figure").Scaled(BossScale).Add(new Rig { Data = new BossHunterAsset().GetSkeletonByID(boss.bossID) });
        // Places run on both sides of zero to centre the row: were MostStars 5, they would be -2
        // to 2. The squared term below lifts the ends, so place 2 sits at x 1.12 and y -0.67,
        // against -0.75 in the middle.
        var places = Enumerable.Range(-BossHunterManager.MostStars / 2, BossHunterManager.MostStars);
        var stars = new Node("Stars").With(places.Select(place => EnemyEffects.Picture("icons/star", FieldOrder.Bars)
            .Scaled(0.42f).At(place * StarPitch, StarRowY + place * place * 0.02f).Node));
        var view = new Node(boss.bossName).With(rig, stars).Hidden();
        return view.Add(new BossUI
        {
            bossID = boss.bossID,
            skeletonAnimation = rig,
            _bossSound = view.Add(new AudioSource { SoundName = index % 2 == 0 ? "roar_shrill" : "roar_deep" }),
            starsObj = stars,
            starOn = Art("icons/star"),
            starOff = Art("icons/star"),
        });
    }

    static Node Icons(BossSceneControl control, List<BossHunterModel> bosses)
    {
        // Each click handler keeps its own index, and OnChangeBoss ignores it while a change is
        // running or when that boss is already current.
        control.listBossIcon = [.. bosses.Select((boss, index) => BossIcon(boss).OnClick(() => control.OnChangeBoss(index)))];
        return Row(34,
            control.btnPrev = Buttons.Square(Tone.Blue, "arrow_left", control.PrevAction).Named("PrevBoss"),
            Toggles.Exclusive(22, control.listBossIcon),
            control.btnNext = Buttons.Square(Tone.Blue, "arrow_right", control.NextAction).Named("NextBoss"));
    }

    static Toggle BossIcon(BossHunterModel boss)
    {
        var face = Box(IconSize, IconSize, Picture($"portraits/enemy_{boss.bossID}", IconSize - 20)).On(Surface.PurpleCard);
        // The padlock is only a mark: a locked boss can still be selected, and the panel then
        // explains why it is closed.
        return Toggles.Of(face.With(boss.unlock ? null : Widgets.Lock(60).Set(padlock => padlock.SetActive(true))), Widgets.Selection())
            .Named($"Boss {boss.bossID}");
    }

    /// <summary>
    /// The bubbles are placed separately, the boss's higher and larger than the hero's, and their
    /// labels go to the chat component, which picks the texts.
    /// </summary>
    static BossChatControl Chat()
    {
        var chat = Overlay().Named("Taunts").Add<BossChatControl>();
        chat.bossBubble = Bubble(500, 190, out chat.lblBoss, Picture("ui/bubble_tail", 56).Turned(90).At(266, -30))
            .At(-270, 550);
        chat.heroBubble = Bubble(400, 160, out chat.lblHero, Picture("ui/bubble_tail", 56).At(-10, -96)).At(-320, 340);
        return chat.With(chat.bossBubble.Named("BossTaunt"), chat.heroBubble.Named("HeroTaunt"));
    }

    static Node Bubble(float width, float height, out Label text, Node tail)
    {
        // The key is null because BossChatControl.Say sets one before it shows the bubble. The
        // text is inset, so a bubble of 500 by 190 leaves 456 by 160 for it.
        text = Texts.Paragraph(null, width - 44, height - 30, 32).Colored(Palette.Outline);
        (text.OutlineWidth, text.RichText) = (0, true);
        return Box(width, height, tail, text).On(Surface.Bubble).Hidden();
    }
}
