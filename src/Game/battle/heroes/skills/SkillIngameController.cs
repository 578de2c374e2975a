/*
 * Turns a skill button's press into an aim, and the aim into an event or a run of strikes. The
 * Used methods pick a shape and start the one shared gesture; OnUpdate moves the marker each frame
 * until the gesture fires, and Release then acts on the shape. The AutoUsed methods skip the
 * gesture and go straight to the events. Shape and gesture are shared, so a new aim replaces the
 * one under way.
 */
namespace PellamGame;

/// <summary>Aims for skill buttons that belong to no hero slot, and tells every hero when such a skill goes off.</summary>
public class SkillIngameController : Component
{
    const int CircleHeroId = 1;
    const float AutoCircleDelay = 0.5f;
    const int FieldStrikes = 10;
    const float FieldStrikeGap = 0.2f, FieldStrikeRadius = 1, FieldStrikeEffectSeconds = 2;
    const float FieldStrikeDamage = 200, FieldStrikeCritChance = 0.2f, FieldStrikeCritFactor = 2;

    readonly AimGesture aim = new();

    public Node lineSkill = null!;
    public AoeSkillControll aoeSkillControll = null!;

    /// <summary>The marker, one strike's effect, and the parent of the points of the whole-field strike.</summary>
    public Node skillAoeAllScene = null!;
    public Template skillAoe1 = null!;
    public Node aoeAllPos = null!;

    /// <summary>
    /// ShowCircle replaces this, so GetSkillKind answers for the circle skill shown last and,
    /// before the first one, for an empty model.
    /// </summary>
    HeroDataModel _skillDataModel = new();
    Shape shape;

    /// <summary>
    /// Carries a direction from the line marker for a line, a field position from
    /// AutoUsedSkill1Hero3, and zero from UseSkill1Action.
    /// </summary>
    public event Action<Vector2>? UsedSkill1;

    public event Action? UsedSkill2;

    public event Action<Vector2>? UsedSkill3;

    enum Shape { Line, Circle, WholeField }

    /// <summary>A skill is being aimed.</summary>
    public bool isUsedSkill => aim.IsAiming;

    public Node aoeSkill => aoeSkillControll.Node;

    public SkillKind GetSkillKind(int index) => _skillDataModel.GetSkillKind(index);

    public void UsedLineSkill() => BeginAiming(Shape.Line);

    public void UsedSkillAoe(CharacterModel hero, SkillHeroInGameUI button)
    {
        BeginAiming(Shape.Circle);
        ShowCircle(Node.Position, hero, button);
    }

    public void UsedSkillAoeAllScene() => BeginAiming(Shape.WholeField);

    public void UseSkill1Action() => UsedSkill1?.Invoke(Vector2.Zero);

    public void UseSkill2Action() => UsedSkill2?.Invoke();

    public void AutoUsedSkill2() => UseSkill2Action();

    public void UseSkill3Action() => UsedSkill3?.Invoke(Vector2.Zero);

    public void AutoUsedSkill1(Node enemy) => FireLineAt(enemy.Position);

    /// <summary>For the hero whose first skill takes a point instead of a direction.</summary>
    public void AutoUsedSkill1Hero3(Node enemy) => UsedSkill1?.Invoke(enemy.Position);

    public void AutoUsedSkill3(Node enemy, CharacterModel hero, SkillHeroInGameUI button)
    {
        // The event goes out with a zero point whatever the hero. Only the hero with id 1 also
        // gets the circle, placed on the enemy, and no gesture begins, so OnUpdate does not move
        // it.
        UseSkill3Action();
        if (hero.charID == CircleHeroId)
        {
            ShowCircle(enemy.Position, hero, button);
            After(AutoCircleDelay, aoeSkillControll.ShowAoeSkillData);
        }
    }

    protected override void OnUpdate()
    {
        if (!aim.IsAiming)
        {
            return;
        }

        // Read once per frame, so that the skill lands exactly where the marker was last put.
        var point = aim.Point();
        if (shape == Shape.Line)
        {
            lineSkill.Up = point - lineSkill.Position;
        }
        else if (shape == Shape.Circle)
        {
            aoeSkill.Position = point;
        }

        if (aim.Fires())
        {
            Release(point);
        }
    }

    void BeginAiming(Shape aimed)
    {
        shape = aimed;
        aim.Begin();
        lineSkill.SetActive(shape == Shape.Line);
        skillAoeAllScene.SetActive(shape == Shape.WholeField);
    }

    void ShowCircle(Vector2 centre, CharacterModel hero, SkillHeroInGameUI button)
    {
        _skillDataModel = new HeroDataModel();
        // Index 2 is the third skill, so the hero needs at least three in the list.
        _skillDataModel.GetDataFromSkill(hero.skillList[2], hero);
        aoeSkill.Position = centre;
        aoeSkill.SetActive(true);
        aoeSkillControll.SetAoeSkillData(_skillDataModel, button);
    }

    void Release(Vector2 point)
    {
        lineSkill.SetActive(false);
        skillAoeAllScene.SetActive(false);
        switch (shape)
        {
            case Shape.Line:
                FireLineAt(point);
                break;
            case Shape.Circle:
                UsedSkill3?.Invoke(point);
                aoeSkillControll.ShowAoeSkillData();
                break;
            default:
                StartRoutine(StrikeWholeField());
                break;
        }

        // Reached for every shape, a called-off line included.
        GamePlayController.instance.SetTimeScale(1);
    }

    // A line that points behind the wall is called off.
    void FireLineAt(Vector2 point)
    {
        // With the marker at height -3, a point at -5 gives -2 and raises nothing; a point level
        // with the marker gives 0 and still fires.
        var direction = point - lineSkill.Position;
        if (direction.Y >= 0)
        {
            UsedSkill1?.Invoke(direction);
        }
    }

    IEnumerator StrikeWholeField()
    {
        // The first strike lands after 0.2 seconds and the tenth after 2. Each draws its point
        // anew, so a point can come up several times and an enemy near it is hit each time.
        // aoeAllPos needs at least one child.
        for (var strike = 0; strike < FieldStrikes; strike++)
        {
            yield return Wait.Seconds(FieldStrikeGap);
            var point = aoeAllPos.Children[Rng.Range(0, aoeAllPos.Children.Count)].Position;
            skillAoe1.Create(point).Destroy(FieldStrikeEffectSeconds);
            foreach (var enemy in AreaHit.EnemiesWithin(point, FieldStrikeRadius))
            {
                enemy.OnHitDamage(FieldStrikeDamage, FieldStrikeCritChance, FieldStrikeCritFactor);
            }
        }
    }
}
