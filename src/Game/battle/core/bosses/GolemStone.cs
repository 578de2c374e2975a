namespace PellamGame.bullet;

/// <summary>A thrown stone, which can lie shattered for a moment where it struck.</summary>
public class GolemStone : ThornBullet
{
    const float SwingOutSeconds = 0.6f;
    const float SwingUpSeconds = 0.4f;
    const float SwingPauseSeconds = 0.05f;
    const float SwingDownSeconds = 0.34f;

    public bool _useHitEffect;
    public Node? _projectileEffect, _hitEffect;
    public float _hitDuration;

    /// <summary>Swings a held stone up through the second and third of <paramref name="points"/>, and hurls it at the castle.</summary>
    public static IEnumerator Swing(Node held, Vector2[] points, Template projectile, float damage, float stunSeconds)
    {
        yield return held.TweenLocalMove(points[1], SwingOutSeconds);
        yield return held.TweenLocalMove(points[2], SwingUpSeconds);
        yield return held.TweenLocalMove(points[1], SwingDownSeconds).Delayed(SwingPauseSeconds).Eased(Ease.InQuad);
        held.SetActive(false);
        Fire(projectile, held.Position, Volley.Down, damage).stun = stunSeconds;
    }

    protected override void EndFlight()
    {
        if (_useHitEffect)
        {
            HitTarget();
        }
        else
        {
            Despawn();
        }
    }

    protected void HitTarget()
    {
        ShowImpact(true);
        After(_hitDuration, Despawn);
    }

    void Despawn()
    {
        ShowImpact(false);
        Pool.Despawn(Node);
    }

    void ShowImpact(bool shown)
    {
        _projectileEffect?.SetActive(!shown);
        _hitEffect?.SetActive(shown);
    }
}
