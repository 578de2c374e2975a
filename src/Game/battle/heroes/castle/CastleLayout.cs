/*
 * Builds the castle's half of a battle in one call. Add places the castle, registers it and the
 * enemy range with the scene's controller, fills the prefab tables, then adds wall, touch area,
 * skill panel, hero and ally slots and spell bar. The range has to exist before the slots, which
 * copy the reference to it, and the panel before the hero slots, which hang their cards in it.
 * Heights are given in field coordinates, so whatever is a child of the castle has CastleY
 * subtracted.
 */
namespace PellamGame;

/// <summary>The player's side of a battle: the wall, those who stand on it, and the controls of their skills and spells.</summary>
public static class CastleLayout
{
    /// <summary>For the areas that nothing collides with.</summary>
    public const string PointerLayer = "Pointer";
    const float CastleY = -6, WallTop = -4.2f;
    const float HeroY = -6.55f, AllyY = -5.85f;
    /// <summary>
    /// The width of a panel column turned from pixels into field units, so each hero stands above
    /// its own card.
    /// </summary>
    const float SlotPitch = SkillPanelLayout.ColumnWidth / Camera.PixelsPerUnit;

    /// <summary>The scenery is this much wider than the view, so that a shake does not show its ends.</summary>
    const float ShakeOverhang = 1.02f;

    /// <summary>Below the wave bar, so that heroes shoot only at what the player can see.</summary>
    const float RangeTop = 6.8f;

    /// <summary>Places from the middle outwards, in line-up order.</summary>
    static readonly int[] HeroColumns = [0, -1, 1, -2, 2];
    /// <summary>
    /// The position in this list picks the picture: entries 0 and 1 both give wall_1, entry 7 gives
    /// wall_4.
    /// </summary>
    static readonly int[] WallByLevel = [1, 1, 2, 2, 3, 3, 3, 4];

    public static CastleIngameController Add(BattleScene scene)
    {
        var castle = new Node("Castle").Tagged(Enemy.CastleTag).At(0, CastleY).Under(scene.Root).Add<CastleIngameController>();
        // Centred on the castle at -6 and 3.6 high, so its upper edge is at WallTop, -4.2. It
        // reaches 2 units past the view on either side.
        castle.Node.Add(new BoxCollider(2 * Camera.HalfWidth + 4, 2 * (WallTop - CastleY)));
        // A trial counts as a tutorial for the castle.
        castle.isTutorial = scene.Controller.isTutorial || scene.Controller.isTrial;
        castle.enemyWaveManager = scene.Director;
        castle.showHeroParticle = new Template("Appearance", () => Fx.LightPillar(Fx.Gold, 2).OverWall());
        scene.Controller.castle = castle;
        scene.Controller.EnemyOnRange = Range().Under(scene.Root);
        scene.Prefabs.prefabsMainHero = HeroTemplates.All;
        scene.Prefabs.prefabsSupport = AllyTemplates.All;
        scene.Prefabs.prefabsEnemyHitBlood = Fx.Once("Enemy hit", () => Fx.HitSpark(Color.White, 0.7f));

        AddWall(castle);
        AddTouchArea(scene.Root);
        var panel = SkillPanelLayout.Add(scene.Hud, castle);
        AddHeroSlots(scene, castle, panel);
        // Half columns put allies between heroes: -0.5 lies midway between columns -1 and 0.
        castle.leftHero1 = AllySlot(scene, castle, -0.5f);
        castle.rightHero1 = AllySlot(scene, castle, 0.5f);
        castle.leftHero2 = AllySlot(scene, castle, -1.5f);
        castle.rightHero2 = AllySlot(scene, castle, 1.5f);
        SpellBarLayout.Build(castle).Under(scene.Hud);
        return castle;
    }

    static void AddWall(CastleIngameController castle)
    {
        castle.wallSprites = [.. WallByLevel.Select(number => Art($"castle/wall_{number}"))];
        castle.wall = Scenery("Wall", "castle/wall_1", FieldOrder.Wall, WallTop).Pivoted(Side.Top);
        // The same picture one order above the wall, as a silhouette that starts switched off.
        castle._imgCastleTakeDmg = Scenery("Hit tint", "castle/wall_1", FieldOrder.Wall + 1, WallTop).Pivoted(Side.Top);
        (castle._imgCastleTakeDmg.Silhouette, castle._imgCastleTakeDmg.Enabled) = (true, false);
        castle.castleShield = Scenery("Shield", "castle/shield", FieldOrder.Effects, WallTop + 0.1f).Hidden();
        castle.castleLarva = Scenery("Lava", "castle/lava", FieldOrder.GroundMarks, WallTop + 0.45f).Hidden();
        var embers = Fx.Rising("ember", Fx.Fire, 3, 0.22f) with { Radius = 0.9f, Flatten = 0.6f };
        // Range takes a start and a count, so this gives columns -2 to 2, one patch of embers
        // below each hero place.
        castle.castleLarva.With(Enumerable.Range(-2, 5).Select(column => Fx.Layers("Embers", 1, embers).At(column * SlotPitch, 0)));
        Node[] scenery = [castle.wall, castle._imgCastleTakeDmg, castle.castleShield, castle.castleLarva];
        castle.With(scenery.Select(picture => picture.Scaled(ShakeOverhang)));
    }

    static SpriteRenderer Scenery(string name, string picture, int order, float y) =>
        new Node(name).At(0, y - CastleY).Add(new SpriteRenderer { Sprite = Art(picture), Order = order });

    static ListEnemyOnRange Range()
    {
        // The centre is at 0.4 and the height 12.8, so the box spans from CastleY up to RangeTop.
        var range = new Node("Range").At(0, (RangeTop + CastleY) / 2);
        range.Add(new BoxCollider(2 * Camera.HalfWidth, RangeTop - CastleY));
        return range.Add<ListEnemyOnRange>();
    }

    // It lies behind everything else that can be pressed on the field.
    static void AddTouchArea(Node root)
    {
        var area = new Node("Touch area") { Layer = PointerLayer, LocalZ = 100 }.Under(root);
        area.Add(new BoxCollider(Camera.View.Width, Camera.View.Height));
        area.Add<InGameAreaClick>();
        // The area fills the whole view, so without these two rules it would meet each enemy and
        // bullet on the field.
        Physics.IgnoreLayers(PointerLayer, AreaHit.EnemyLayer);
        Physics.IgnoreLayers(PointerLayer, BulletTemplates.Layer);
    }

    static void AddHeroSlots(BattleScene scene, CastleIngameController castle, Node panel)
    {
        var skills = SkillController().Under(scene.Root);
        var slots = new List<MainHeroIngame>();
        // A trial has only the first place, the middle one.
        foreach (var column in HeroColumns.Take(scene.Controller.isTrial ? 1 : HeroColumns.Length))
        {
            var node = new Node($"Hero slot {slots.Count + 1}").At(column * SlotPitch, HeroY - CastleY).Under(castle);
            // The skill controller must be set before AddColumn runs, because the skill buttons
            // copy it from the slot.
            var slot = node.Add(new MainHeroIngame { _skillIngamecontroller = skills });
            node.Add(new MainHeroAuto { gun = node, enemyOnRange = scene.Controller.EnemyOnRange, _mainHeroIngame = slot });
            slots.Add(slot);
            SkillPanelLayout.AddColumn(panel, slot, column).Named($"Skills {slots.Count}");
        }

        // AddColumn sets skillObj, so this has to follow the loop.
        scene.Controller._skillGroup = slots[0].skillObj.Require<SkillGroupUI>();
        // Matches exactly five slots. With another length of HeroColumns a full battle would take
        // the other branch and leave mainHero1 to mainHero5 unset.
        if (slots is [var first, var second, var third, var fourth, var fifth])
        {
            (castle.mainHero1, castle.mainHero2, castle.mainHero3) = (first, second, third);
            (castle.mainHero4, castle.mainHero5) = (fourth, fifth);
        }
        else
        {
            castle.mainHero = slots[0];
        }
    }

    static AlliesHeroIngame AllySlot(BattleScene scene, CastleIngameController castle, float column)
    {
        // Starts hidden, 0.7 above the line of the heroes.
        var slot = new Node("Ally slot").At(column * SlotPitch, AllyY - CastleY).Hidden().Under(castle).Add<AlliesHeroIngame>();
        slot.Node.Add(new AutoGunShot { _alliesHeroIngame = slot, enemyOnRange = scene.Controller.EnemyOnRange });
        return slot;
    }

    static SkillIngameController SkillController()
    {
        var skills = new Node("Skill controller").Add<SkillIngameController>();
        // Three columns by five rows, 2.4 apart; the integer division gives the row. Index 0 is at
        // (-2.4, -2.4), index 7 at (0, 2.4), the centre of the circle above, and index 14 at (2.4,
        // 7.2).
        var points = Enumerable.Range(0, 15).Select(index => new Node().At((index % 3 - 1) * 2.4f, index / 3 * 2.4f - 2.4f));
        skills.skillAoe1 = new Template("Field strike", () => Fx.Explosion(Fx.Fire));
        return skills.With(
            skills.lineSkill = AimTemplate.Line(Fx.Gold).At(0, CastleY),
            skills.aoeSkillControll = AimTemplate.ArrowRain(Fx.Gold),
            skills.skillAoeAllScene = Fx.AimCircle(Fx.Fire, 11).At(0, 2.4f).Hidden(),
            skills.aoeAllPos = new Node("Strike points").With(points));
    }
}
