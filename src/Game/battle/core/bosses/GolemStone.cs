namespace PellamGame.bullet;

/// <summary>A thrown stone, which can lie shattered for a moment where it struck.</summary>
public class GolemStone : ThornBullet
{
    public bool _useHitEffect;
    public Node? _projectileEffect, _hitEffect;
    public float _hitDuration;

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
