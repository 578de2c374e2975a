namespace PellamGame;

/// <summary>A green dragon's fury, in which it and its shots grow.</summary>
public class DragonFury : Component
{
    public const float FuryScale = 1.5f;
    const float GrowSeconds = 0.25f;
    const float ShotScale = 2;

    public Node aura = null!;
    public bool isFury;

    /// <summary>The figure jumps to <see cref="FuryScale"/> and then grows on to <paramref name="fullScale"/>.</summary>
    public IEnumerator Rage(float seconds, float fullScale)
    {
        SoundManager.GetInstance().PlaySound("roar_deep");
        Node.SetScale(FuryScale);
        Become(furious: true, fullScale);
        yield return Wait.Seconds(seconds);
        Become(furious: false, 1);
    }

    public void Resize(BulletPlayerNormal shot)
    {
        var scale = isFury ? ShotScale : 1;
        shot.Node.SetScale(scale);
        shot._projectileEffect.SetScale(scale);
    }

    void Become(bool furious, float scale)
    {
        isFury = furious;
        aura.SetActive(furious);
        Node.TweenScale(scale, GrowSeconds);
    }
}
