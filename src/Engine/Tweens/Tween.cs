namespace PellamEngine;

/// <summary>
/// A value on its way to another, in scaled time. It reads its start when its delay ends, goes on while its target is
/// inactive, and ends silently when the target is destroyed. See <see cref="Tweening"/> for the ready-made kinds.
/// </summary>
public sealed class Tween : Wait
{
    static readonly List<Tween> Running = [];

    readonly SceneObject target;
    readonly Func<SceneObject, Vector4> read;
    readonly Action<SceneObject, Vector4> write;
    readonly Vector4 to;
    readonly float seconds;
    Vector4? from;
    Ease ease;
    double elapsed;
    int passes = 1;
    bool backAndForth;
    bool unscaled;
    bool killed;
    Action? completed;

    internal Tween(SceneObject target, Func<SceneObject, Vector4> read, Action<SceneObject, Vector4> write, Vector4 to, float seconds)
    {
        this.target = target;
        this.read = read;
        this.write = write;
        this.to = to;
        this.seconds = seconds;
        Running.Add(this);
    }

    public override bool IsOver => killed || target.IsDestroyed;

    public bool Paused { get; set; }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Plays this many passes in all, or for ever when negative; each starts afresh, or turns round.</summary>
    public Tween Repeated(int count, bool backAndForth = false)
    {
        passes = count < 0 ? int.MaxValue : Math.Max(count, 1);
        this.backAndForth = backAndForth;
        return this;
    }

    public Tween BackAndForthForever() => Repeated(-1, backAndForth: true);

    public Tween InRealTime()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Called at the end; not when the tween is killed or its target destroyed.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Kill() => killed = true;

    internal static void KillAll(SceneObject target)
    {
        foreach (var tween in Running)
        {
            tween.killed |= ReferenceEquals(tween.target, target);
        }
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (!Log.Guard(Running[i], static tween => tween.Advance()))
            {
                Running[i].Kill();
            }
        }

        Running.RemoveAll(static tween => tween.IsOver);
    }

    void Advance()
    {
        var delta = unscaled ? Time.UnscaledDelta : Time.Delta;
        if (IsOver || Paused || delta == 0)
        {
            return;
        }

        elapsed += delta;
        if (elapsed < 0)
        {
            return;
        }

        from ??= read(target);
        var ended = elapsed + Time.Tolerance >= (double)seconds * passes;
        var pass = ended ? passes - 1 : (int)(elapsed / seconds);
        var share = ended ? 1 : (float)(elapsed / seconds - pass);
        share = backAndForth && pass % 2 == 1 ? 1 - share : share;
        write(target, share == 1 ? to : Vector4.Lerp(from.Value, to, ease.At(share)));
        if (ended)
        {
            killed = true;
            completed?.Invoke();
        }
    }
}
