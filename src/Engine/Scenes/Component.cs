using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace PellamEngine;

/// <summary>
/// Behaviour on a node. Its callbacks come in this order: create and enable, at once when the node first becomes active
/// in a scene; start, once, later but before the first update; the per-frame calls; disable; destroy.
/// </summary>
public abstract class Component : SceneObject
{
    bool enabled = true;

    /// <summary>The engine's own bookkeeping, which a copy starts afresh.</summary>
    [NotCopied]
    internal ComponentState State;

    public Node Node { get; internal set; } = null!;

    /// <summary>Switching a component off stops its per-frame calls, not its routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            LifeCycle.Settle(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && Node is { ActiveInScene: true };

    internal override Node Host => Node;

    /// <summary>Lets a layout hand a control to a container, which takes the control's node.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>Switches the whole node on or off.</summary>
    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>
    /// Runs a routine at once up to its first wait. It ends for good when the node is switched off; on an inactive node
    /// it never starts. It may yield null (the next frame), a <see cref="Wait"/>, a <see cref="Routine"/> or a nested routine.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => RoutineRunner.Start(this, steps);

    public void StopAllRoutines() => State.RoutineEpoch++;

    public override void DestroyNow()
    {
        if (!IsDestroyed && !State.Dying)
        {
            LifeCycle.End(this);
            IsDestroyed = true;
            Node.Remove(this);
        }
    }

    public override string ToString() => $"{GetType().Name} on {Node}";

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Every <see cref="Time.PhysicsStep"/> scaled seconds.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>After the tweens, for rigs, animators and effects.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>After everything has moved in this frame.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnBecameVisible() { }

    protected internal virtual void OnBecameInvisible() { }

    /// <summary>The window was minimised or restored. Also called with false just before <see cref="OnStart"/>.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationFocus(bool focused) { }

    protected internal virtual void OnApplicationQuit() { }
}

internal struct ComponentState
{
    public bool Created;
    public bool Live;
    public bool Started;
    public bool Dying;

    /// <summary>One bit for each <see cref="Callback"/> list that holds the component.</summary>
    public int Listed;

    /// <summary>A routine lives while this is what it was when the routine started.</summary>
    public int RoutineEpoch;
}
