using System.Runtime.CompilerServices;

namespace PellamEngine;

/// <summary>
/// A node or a component. Once destroyed it compares equal to null, so a reference kept past its end reads as absent.
/// That holds for <c>== null</c> and <c>!= null</c> only: <c>?.</c>, <c>??</c> and <c>is null</c> do not ask the object.
/// </summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; internal set; }

    /// <summary>The node itself, or the one that a component sits on.</summary>
    internal abstract Node Host { get; }

    public static bool operator ==(SceneObject? a, SceneObject? b) =>
        ReferenceEquals(a, b) || (a is null && b!.IsDestroyed) || (b is null && a!.IsDestroyed);

    public static bool operator !=(SceneObject? a, SceneObject? b) => !(a == b);

    /// <summary>The object, or a true null once it is destroyed; for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(T? candidate) where T : SceneObject => candidate == null ? null : candidate;

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    /// <summary>Destroys this at the end of the frame, or after a delay in scaled seconds.</summary>
    public void Destroy(float delay = 0)
    {
        if (delay > 0)
        {
            DelayedCall.Schedule(this, delay, 0, () => Destroy());
        }
        else
        {
            LifeCycle.DestroyAtFrameEnd(this);
        }
    }

    public abstract void DestroyNow();

    /// <summary>Calls once after scaled seconds. The call fires for inactive objects too, and dies with this object.</summary>
    public DelayedCall After(float seconds, Action action) => DelayedCall.Schedule(this, seconds, 0, action);

    /// <summary>Calls after <paramref name="first"/> scaled seconds and then at every <paramref name="interval"/>.</summary>
    public DelayedCall Every(float first, float interval, Action action) => DelayedCall.Schedule(this, first, interval, action);

    public void CancelDelayedCalls() => DelayedCall.CancelAll(this);

    internal SceneObject ShallowCopy() => (SceneObject)MemberwiseClone();
}
