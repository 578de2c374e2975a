using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Tests.Game.Content;

/// <summary>
/// Follows the string literals of compiled code through locals, fields, parameters and results, to learn which of
/// them end up as the argument of a method. When asked, a text joined with <c>+</c>, <c>string.Format</c> or
/// interpolation carries its pieces with it. A text kept in a collection or made inside a lambda is not followed.
/// </summary>
sealed class StringFlow
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Dictionary<short, OpCode> Codes =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>What is put into each place: literals, and other places.</summary>
    readonly Dictionary<object, HashSet<object>> sources = [];

    /// <summary>The methods that load each literal, to name where a fault is.</summary>
    readonly Dictionary<string, SortedSet<string>> loadedIn = [];

    readonly bool followsJoins;

    /// <param name="followsJoins">Whether a joined text is made of its pieces; for keys and paths it is not.</param>
    public StringFlow(IEnumerable<Type> types, bool followsJoins = false)
    {
        this.followsJoins = followsJoins;
        var methods = types.SelectMany(type => type.GetMembers(Declared)).OfType<MethodBase>();
        foreach (var method in methods)
        {
            Trace(method, method.GetMethodBody()?.GetILAsByteArray() ?? []);
        }
    }

    /// <summary>The literals, but for the empty one, that reach the first parameter of a type's methods or property setters.</summary>
    public List<string> Reaching(Type type, params string[] members)
    {
        var methods = members.SelectMany(name => type.GetMember(name))
            .Select(member => member as MethodBase ?? ((PropertyInfo)member).SetMethod!);
        var found = methods.Select(method => (object)Argument(method, method.IsStatic ? 0 : 1)).ToHashSet();
        var pending = new Queue<object>(found);
        while (pending.TryDequeue(out var place))
        {
            foreach (var source in (sources.GetValueOrDefault(place) ?? []).Where(found.Add))
            {
                pending.Enqueue(source);
            }
        }

        return [.. found.OfType<string>().Where(literal => literal != "").Order()];
    }

    /// <summary>The methods that load a literal, such as "Label.set_Text".</summary>
    public IEnumerable<string> Origins(string literal) => loadedIn.GetValueOrDefault(literal) ?? [];

    static Place Argument(MethodBase method, int index) => Place.Of(method, "argument", index);

    static IEnumerable<(int At, OpCode Code, int Operand, int Next)> Instructions(byte[] body)
    {
        for (var at = 0; at < body.Length;)
        {
            var code = Codes[body[at] == OpCodes.Prefix1.Value ? (short)(body[at] << 8 | body[at + 1]) : body[at]];
            var start = at + code.Size;
            var (operand, size) = code.OperandType switch
            {
                // The short forms, such as ldarg.2, carry their operand in their name.
                OperandType.InlineNone => (code.Name![^1] - '0', 0),
                OperandType.ShortInlineBrTarget => ((sbyte)body[start], 1),
                OperandType.ShortInlineI or OperandType.ShortInlineVar => (body[start], 1),
                OperandType.InlineVar => (BitConverter.ToUInt16(body, start), 2),
                OperandType.InlineI8 or OperandType.InlineR => (0, 8),
                OperandType.InlineSwitch => (0, 4 + 4 * BitConverter.ToInt32(body, start)),
                _ => (BitConverter.ToInt32(body, start), 4),
            };
            yield return (at, code, operand, start + size);
            at = start + size;
        }
    }

    /// <summary>A stack behaviour is named after the values it moves, such as Popi_popi.</summary>
    static int Count(StackBehaviour behaviour) =>
        behaviour is StackBehaviour.Pop0 or StackBehaviour.Push0 ? 0 : behaviour.ToString().Split('_').Length;

    /// <summary>Runs through a method once. Each entry of the stack lists what the value may be.</summary>
    void Trace(MethodBase method, byte[] body)
    {
        var typeArguments = method.DeclaringType!.GetGenericArguments();
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var stacksAtJumps = new List<(int Target, object[][] Stack)>();
        var stack = new Stack<object[]>();
        foreach (var (at, code, operand, next) in Instructions(body))
        {
            foreach (var (_, arriving) in stacksAtJumps.Where(jump => jump.Target == at))
            {
                var merged = arriving.Select(value => value.Concat(Pop()).ToArray()).ToList();
                stack = new(Enumerable.Reverse(merged));
            }

            MemberInfo Member() => method.Module.ResolveMember(operand, typeArguments, methodArguments)!;
            switch (code.Name!.Split('.')[0])
            {
                case "ldstr":
                    var literal = method.Module.ResolveString(operand);
                    loadedIn.TryAdd(literal, []);
                    loadedIn[literal].Add($"{method.DeclaringType!.Name}.{method.Name}");
                    stack.Push([literal]);
                    break;
                case "ldarg" or "ldloc" or "ldfld" or "ldsfld":
                    Drop(Count(code.StackBehaviourPop));
                    stack.Push([Variable()]);
                    break;
                case "starg" or "stloc" or "stfld" or "stsfld":
                    Store(Variable());
                    Drop(Count(code.StackBehaviourPop) - 1);
                    break;
                case "dup":
                    stack.Push(stack.FirstOrDefault([]));
                    break;
                case "ldloca":
                    stack.Push([Place.Of(method, "address", operand)]);
                    break;
                case "call" or "callvirt" or "newobj" when followsJoins && Joins((MethodBase)Member()):
                    Join((MethodBase)Member(), Place.Of(method, "joined", at), creates: code == OpCodes.Newobj);
                    break;
                case "call" or "callvirt" or "newobj":
                    Call((MethodBase)Member(), creates: code == OpCodes.Newobj);
                    break;
                case "ret":
                    Store(Place.Of(method, "result"));
                    break;
                default:
                    Drop(Count(code.StackBehaviourPop));
                    Enumerable.Range(0, Count(code.StackBehaviourPush)).ToList().ForEach(_ => stack.Push([]));
                    break;
            }

            if (code.OperandType is OperandType.InlineBrTarget or OperandType.ShortInlineBrTarget && stack.Count > 0)
            {
                stacksAtJumps.Add((next + operand, [.. stack]));
            }

            if (code.FlowControl is FlowControl.Branch or FlowControl.Return or FlowControl.Throw)
            {
                stack.Clear();
            }

            Place Variable() =>
                code.OperandType == OperandType.InlineField ? Place.Of(Member(), "field")
                : code.Name.Contains("arg") ? Argument(method, operand)
                : Place.Of(method, "local", operand);
        }

        object[] Pop() => stack.TryPop(out var value) ? value : [];

        void Drop(int count) => Enumerable.Range(0, count).ToList().ForEach(_ => Pop());

        void Store(Place place)
        {
            sources.TryAdd(place, []);
            sources[place].UnionWith(Pop());
        }

        // The pieces go into a place of this call, or of the interpolation, which is built over several calls.
        void Join(MethodBase callee, Place call, bool creates)
        {
            var pieces = callee.GetParameters().Select(_ => Pop()).ToList();
            var joined = callee.IsStatic || creates ? call : Pop().OfType<Place>().FirstOrDefault(call);
            sources.TryAdd(joined, []);
            pieces.ForEach(sources[joined].UnionWith);
            if (callee is MethodInfo { ReturnType: var result } && result == typeof(string))
            {
                stack.Push([joined]);
            }
        }

        void Call(MethodBase callee, bool creates)
        {
            var first = callee.IsStatic ? 0 : 1;
            foreach (var parameter in Enumerable.Reverse(callee.GetParameters()))
            {
                Store(Argument(callee, first + parameter.Position));
            }

            Drop(creates ? 0 : first);
            if (creates || (callee is MethodInfo { ReturnType: var result } && result != typeof(void)))
            {
                stack.Push([Place.Of(callee, "result")]);
            }
        }
    }

    static bool Joins(MethodBase callee) =>
        (callee.DeclaringType == typeof(string) && callee.Name is nameof(string.Concat) or nameof(string.Format))
        || callee.DeclaringType == typeof(DefaultInterpolatedStringHandler);

    /// <summary>Somewhere a value is kept. It goes by token, so that all instances of a generic member are one.</summary>
    sealed record Place(Module Module, int Token, string Kind, int Index)
    {
        public static Place Of(MemberInfo member, string kind, int index = 0) =>
            new(member.Module, member.MetadataToken, kind, index);
    }
}
