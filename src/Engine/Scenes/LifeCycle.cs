/*
 * Tracks in each component's State which callbacks it has had, and sends the next ones. Create
 * comes before Settle, which ignores a component not yet created; Settle then queues it for
 * RunStarts, or puts it straight back on the per-frame lists if it has started. Run walks one list
 * per callback and drops components that are no longer live. End sends the closing callbacks, and
 * RunDestructions empties the queue of objects to destroy.
 */
using System.Reflection;

namespace PellamEngine;

internal enum Callback { Update, PhysicsStep, Animate, LateUpdate }

/// <summary>Delivers the components' callbacks in their order, each guarded so that one failure ends only itself.</summary>
internal static class LifeCycle
{
    /// <summary>
    /// Indexed by Callback, and the same index is the bit number in Listed, so the order here must
    /// match the enum.
    /// </summary>
    static readonly (string Name, Action<Component> Call)[] Calls =
    [
        (nameof(Component.OnUpdate), component => component.OnUpdate()),
        (nameof(Component.OnPhysicsStep), component => component.OnPhysicsStep()),
        (nameof(Component.OnAnimate), component => component.OnAnimate()),
        (nameof(Component.OnLateUpdate), component => component.OnLateUpdate()),
    ];

    [KeptBetweenRuns]
    static readonly Dictionary<Type, int> OverriddenCalls = [];

    static readonly Queue<Component> Unstarted = new();
    static readonly Queue<SceneObject> Doomed = new();
    static List<Component>[]? listeners;

    static List<Component>[] Listeners => listeners ??= Array.ConvertAll(Calls, _ => new List<Component>());

    public static void Create(Component component)
    {
        if (component is { State.Created: false, IsDestroyed: false, Node.ActiveInScene: true })
        {
            component.State.Created = true;
            Log.Guard(component, static created => created.OnCreate());
        }
    }

    /// <summary>Sends enable or disable if what the component last heard is no longer true.</summary>
    public static void Settle(Component component)
    {
        var live = component.State is { Created: true, Dying: false } && component.IsActiveAndEnabled;
        if (live == component.State.Live)
        {
            return;
        }

        // Set before the callbacks, so that a Settle made from inside one compares with the new
        // state and does not send it twice.
        component.State.Live = live;
        if (!live)
        {
            Log.Guard(component, static disabled => disabled.OnDisable());
            return;
        }

        if (component.State.Started)
        {
            Enlist(component);
        }
        else
        {
            Unstarted.Enqueue(component);
        }

        Log.Guard(component, static enabled => enabled.OnEnable());
    }

    public static void End(Component component)
    {
        if (component.State.Dying)
        {
            return;
        }

        // Dying makes Settle find the component not live, so OnDisable goes out before OnDestroy
        // if it was enabled.
        component.State.Dying = true;
        Settle(component);
        if (component.State.Created)
        {
            Log.Guard(component, static destroyed => destroyed.OnDestroy());
        }
    }

    public static void RunStarts()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            // Switched off and on before its start, a component is queued twice; Started makes the
            // second entry do nothing. One that is off now is dropped, and queued again when
            // enabled.
            if (component.State is { Live: true, Started: false })
            {
                component.State.Started = true;
                Enlist(component);
                Log.Guard(component, static started => started.OnApplicationPause(false));
                Log.Guard(component, static started => started.OnStart());
            }
        }
    }

    public static void Run(Callback callback)
    {
        var list = Listeners[(int)callback];
        var call = Calls[(int)callback].Call;
        // Components enlisted during the pass land beyond this count and are first called in the
        // next one. Live entries move down over dropped ones: with the second of three dead, the
        // third moves to index 1 and one slot is removed.
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (component.State.Live)
            {
                list[kept++] = component;
                Log.Guard(component, call);
            }
            else
            {
                component.State.Listed &= ~(1 << (int)callback);
            }
        }

        list.RemoveRange(kept, count - kept);
    }

    public static void Broadcast(Action<Component> call)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            // An earlier call in this loop may have destroyed it.
            if (!component.IsDestroyed)
            {
                Log.Guard(component, call);
            }
        }
    }

    public static void DestroyAtFrameEnd(SceneObject doomed) => Doomed.Enqueue(doomed);

    public static void RunDestructions()
    {
        while (Doomed.TryDequeue(out var doomed))
        {
            doomed.DestroyNow();
        }
    }

    static void Enlist(Component component)
    {
        // Only lists that do not hold it yet: with calls 9 and Listed 1, missing is 8, so it joins
        // list 3 alone. A component switched off and on between passes is thus not called twice.
        var missing = CallsOf(component.GetType()) & ~component.State.Listed;
        component.State.Listed |= missing;
        for (var i = 0; missing != 0; i++, missing >>= 1)
        {
            if ((missing & 1) != 0)
            {
                Listeners[i].Add(component);
            }
        }
    }

    // Most components have no per-frame call, and are never put on a list.
    static int CallsOf(Type type)
    {
        if (OverriddenCalls.TryGetValue(type, out var calls))
        {
            return calls;
        }

        for (var i = 0; i < Calls.Length; i++)
        {
            // An override's declaring type is the subclass, which sets the bit: OnUpdate and
            // OnLateUpdate give 1 + 8 = 9. Reflection runs once per type, then the dictionary
            // answers.
            var method = type.GetMethod(Calls[i].Name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            calls |= method?.DeclaringType == typeof(Component) ? 0 : 1 << i;
        }

        return OverriddenCalls[type] = calls;
    }
}
