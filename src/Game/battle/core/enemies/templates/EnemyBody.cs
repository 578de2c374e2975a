/*
 * Assembles an enemy in code: Build loads the rig, measures it, and adds movement, collider,
 * health bar and status marks, with positions and sizes derived from that measurement. The parts
 * are stored in the enemy's own fields, through which its behaviour later switches them. The
 * extension methods adjust an enemy that Build has finished, since they rely on its node, rig and
 * movement being in place.
 */
namespace PellamGame.enemy;

/// <summary>Builds what every enemy's node carries. Sizes follow from its figure, and the node stands on its ground point.</summary>
public static class EnemyBody
{
    const float BelowFeet = 0.15f;
    const float HitWidthShare = 0.65f;
    const float BarMargin = 0.04f;
    const float BarAboveHead = 0.18f;
    const float SmallestBar = 0.8f;
    const float StatusSizeShare = 0.8f;

    /// <summary>An enemy that walks straight down, shown by the rig "enemies/<paramref name="figure"/>".</summary>
    public static T Build<T>(T enemy, string figure) where T : Enemy
    {
        var node = new Node().Tagged(Enemy.Tag, Enemy.Tag);
        var path = $"enemies/{figure}";
        var rig = node.Add(new Rig(path) { Order = FieldOrder.Enemies, ReportsVisibility = true });
        if (rig.Data == null)
        {
            // Fails at once and names the file, because the sizes below all need the rig's bounds.
            throw new InvalidOperationException($"The {typeof(T).Name} \"{figure}\" has no rig: assets/rigs/{path}.json is missing.");
        }

        var size = SizeOf(rig);
        enemy.skeletonAnimation = rig;
        enemy._moveObj = node.Add(new MoveObject { move = MoveObject.Move.LoopVertical });
        // The offset is half the height less 0.15, so a figure 2 units high gets 0.85 and the
        // capsule reaches a little below the ground point. It starts disabled and touches nothing
        // until it is enabled.
        enemy._collider = node.Add(new CapsuleCollider(size.X * HitWidthShare, size.Y)
        {
            Offset = new Vector2(0, size.Y / 2 - BelowFeet),
            Enabled = false,
        });
        // The enemy must join the node before the helpers run, because they hang their parts under
        // enemy.Node.
        node.Add(enemy);

        enemy.footDust = FootDust(size.X).Under(node);
        AddHealthBar(enemy, size);
        AddStatusMarks(enemy, size);
        return enemy;
    }

    /// <summary>The figure's width, and its height above the ground, in world units.</summary>
    public static Vector2 SizeOf(Rig rig) => new Vector2(rig.Data!.Bounds.Width, rig.Data.Bounds.Max.Y) / Camera.PixelsPerUnit;

    extension<T>(T enemy) where T : Enemy
    {
        /// <summary>Passes over the other enemies and over the wall, and raises no dust.</summary>
        public T Flying(MoveObject.Move pattern)
        {
            // Replaces the straight walk that Build set; the order just above the wall draws the
            // flyer over it.
            enemy._moveObj.move = pattern;
            enemy.skeletonAnimation.Order = FieldOrder.Wall + 1;
            return enemy.WithoutDust();
        }

        public T WithoutDust()
        {
            enemy.footDust?.Node.DestroyNow();
            // Clearing the field lets later uses with ?. skip the dust, and makes a second call
            // harmless.
            enemy.footDust = null;
            return enemy;
        }

        /// <summary>A child node that follows a bone of the figure.</summary>
        public Node Marker(string bone) => new Node(bone).Add(new BoneFollower(enemy.skeletonAnimation, bone)).Under(enemy.Node);
    }

    /// <summary>
    /// Radius and particle size scale with the figure: a width of 2 gives a radius of 0.4 and sizes
    /// from 0.44 to 0.64.
    /// </summary>
    static Particles FootDust(float width) => new Node("Foot dust").Hidden().Add(new Particles(new ParticleSettings("effects/dust")
    {
        Burst = 1,
        Life = (0.4f, 0.6f),
        Radius = 0.2f * width,
        Flatten = 0.5f,
        Speed = (0.2f, 0.5f),
        Size = (0.22f * width, 0.32f * width),
        Growth = (0.4f, 1),
        LeftBehind = true,
        Colors = [Fx.Earth.WithAlpha(0.6f)],
        Fade = (0.1f, 0.6f),
    })
    {
        Order = FieldOrder.Shadows,
    });

    static void AddHealthBar(Enemy enemy, Vector2 size)
    {
        // Half the figure's height, but at least 0.8: a height of 2 gives 1, while a height of 1.2
        // would give 0.6 and is raised to 0.8.
        var width = Math.Max(SmallestBar, size.Y / 2);
        var frame = EnemyEffects.Picture("battle/enemy_bar", FieldOrder.Bars);
        // Pivoted at its left end and placed at the bar's left edge, so a narrower fill shrinks
        // towards the left.
        var fill = EnemyEffects.Picture("battle/enemy_bar_fill", FieldOrder.Bars).Pivoted(Side.Left).At(-width / 2, 0);
        frame.Width = width + 2 * BarMargin;
        fill.Width = enemy.heathStart = width;
        enemy.heathSprite = fill;
        enemy.heathObj = new Node("Health bar").At(0, size.Y + BarAboveHead).With(frame, fill).Hidden().Under(enemy.Node);

        var icon = EnemyEffects.Picture("icons/armor", FieldOrder.Bars).Named("Armour icon").Scaled(0.36f).Hidden();
        // The icon hangs under the enemy, not under the bar, so it can show while the bar is
        // hidden.
        enemy._buffController = enemy.Node.Add(new BuffDebuffIconController
        {
            _armorIcon = icon.At(-width / 2 - 0.28f, size.Y + BarAboveHead).Under(enemy.Node),
        });
    }

    static void AddStatusMarks(Enemy enemy, Vector2 size)
    {
        var reach = size.Y * StatusSizeShare;
        var stars = Fx.Stunned(reach * 1.15f).At(0, size.Y * 0.5f);
        enemy.stunObj = new Node("Stun marker").At(0, size.Y / 2).With(stars).Hidden().Under(enemy.Node);
        enemy.iceEffect = Mark(Fx.Chilled(reach * 1.2f));
        enemy.fireEffect = Mark(Fx.Burning(reach));
        enemy.poisonEffect = Mark(Fx.Poisoned(reach));
        enemy.slowEffect = Mark(EnemyEffects.Slowed(reach));
        enemy.warCryMark = Mark(Fx.Empowered(Color.Red, reach * 1.2f));
        enemy.curseMark = Mark(Fx.ShieldBubble(EnemyEffects.Shade, size.Y * 1.2f).At(0, size.Y / 2));

        // Every mark starts hidden and moves with the enemy; showing one is only a matter of
        // activating its node.
        Node Mark(Node effect) => effect.Hidden().Under(enemy.Node);
    }
}
