namespace PellamGame;

/// <summary>A skill area that hits every enemy that enters it.</summary>
public class HeroSkillControll : Component
{
    public const float SlamRadius = 10;

    public HeroDataModel? _heroDataModel;

    public virtual void SetHeroData(HeroDataModel? sheet)
    {
        _heroDataModel = sheet;
        if (sheet == null)
        {
            Log.Error("_hero == null " + Node.Name);
        }
    }

    /// <summary>Hits everything far around, whether it touches the area or not.</summary>
    public void AttachEnemy()
    {
        if (_heroDataModel != null)
        {
            AreaHit.Circle(Node.Position, SlamRadius, _heroDataModel);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Enemy.Tag)
        {
            other.Node.Get<Enemy>()?.AttachByHero(_heroDataModel, true);
        }
    }
}
