namespace Zentrova.Base;

/// <summary>Returns a pooled effect or projectile to its pool after a time.</summary>
public class AutoDestroy : Component
{
    /// <summary>Lets the last particles of an effect fade.</summary>
    const float GraceSeconds = 0.2f;

    public string _poolName = "";
    public bool _autoDespawn;
    public float _autoDespawnDuration = 0.5f;

    public void StartDespawn(string poolName, float afterTime)
    {
        _poolName = poolName;
        After(afterTime, Despawn);
    }

    public void Despawn()
    {
        Node.SetActive(false);
        Pool.Despawn(Node);
    }

    protected override void OnEnable()
    {
        if (_autoDespawn)
        {
            After(_autoDespawnDuration + GraceSeconds, Despawn);
        }
    }

    // A timer left from this use would cut the next one short.
    protected override void OnDisable() => CancelDelayedCalls();
}
