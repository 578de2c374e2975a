namespace PellamEngine;

/// <summary>Returns its node to its pool, or destroys one of no pool, once all particles on and below it have played.</summary>
public sealed class ReturnWhenDone : Component
{
    List<Particles> emitters = [];

    protected internal override void OnStart() => emitters = Node.GetAllInChildren<Particles>(includeInactive: true);

    protected internal override void OnLateUpdate()
    {
        if (!emitters.Exists(static emitter => emitter.IsPlaying))
        {
            Pool.Despawn(Node);
        }
    }
}
