namespace PellamGame;

/// <summary>A circle on the field with two looks: a ring that shows its range while it is aimed, and its strike.</summary>
public abstract class AimedCircle : Component
{
    /// <summary>Drawn with a radius of 1, and scaled to the range.</summary>
    public Node redCycle = null!;
    public Node aoeSkill = null!;

    /// <summary>The strike's particles that are spread over the whole circle.</summary>
    public Particles? aoeParticle;

    /// <summary>The part of the strike that is drawn with a radius of 1, and scaled like the ring.</summary>
    public Node? aoeBurst;
    public HeroDataModel _skillDataModel = new();

    /// <summary>Takes the sheet, capping its range in place, and shows the ring at that size.</summary>
    protected void Arm(HeroDataModel sheet, float largestRadius = AreaHit.LargestRadius)
    {
        _skillDataModel = sheet;
        sheet.atkRange = Math.Min(sheet.atkRange, largestRadius);
        redCycle.SetScale(sheet.atkRange);
        aoeParticle?.Radius = sheet.atkRange;
        aoeBurst?.SetScale(sheet.atkRange);
        ShowStrike(false);
    }

    protected void ShowStrike(bool shown)
    {
        redCycle.SetActive(!shown);
        aoeSkill.SetActive(shown);
    }

    protected void HitAround(Vector2 centre) => AreaHit.Circle(centre, _skillDataModel.atkRange, _skillDataModel);

    /// <summary>Hits at once and then twice a second, until the time is used up.</summary>
    protected IEnumerator HitRepeatedly(float seconds)
    {
        const float gap = 0.5f;
        for (; seconds > 0; seconds -= gap)
        {
            HitAround(aoeSkill.Position);
            yield return Wait.Seconds(gap);
        }
    }
}
