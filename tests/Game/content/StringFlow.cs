using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Tests.Game.Content;

/// <summary>
/// Follows the string literals of compiled code through locals, fields, parameters and results, to learn which of
/// them end up as the argument of a method. When asked, a text joined with <c>+</c>, <c>string.Format</c> or
/// interpolation carries its pieces with it. A text kept in a collection or made inside a lambda is not followed.
/// Each call also keeps the object it was made on, so that a text can be told apart by the field that holds that object.
/// The build's content tool compiles this file too, for its check of the text keys, so it uses nothing of the tests.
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

    /// <summary>Every call of an instance method, by the place that its result goes into.</summary>
    readonly Dictionary<Place, CallSite> calls = [];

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

    /// <summary>
    /// The literals, but for the empty one, that an instance method or property setter is given as its first argument
    /// when it is called on the object that a field holds or, given <paramref name="through"/>, on what that object's
    /// getter returns (a button's caption). A text is followed through the fields of a type that derives from
    /// <paramref name="keeper"/> and through static fields, but not through the fields of records, whose texts are data.
    /// </summary>
    public List<(FieldInfo Field, string Literal)> GivenOnFields(MethodBase method, Type keeper, MethodBase? through = null)
    {
        bool Kept(Place place) => place.Kind != "field"
            || place.Module.ResolveField(place.Token) is { } field && (field.IsStatic || field.DeclaringType!.IsAssignableTo(keeper));

        var found = new List<(FieldInfo, string)>();
        foreach (var site in calls.Values.Where(site => Same(site.Callee, method)))
        {
            var literals = Behind(site.Argument, Kept).OfType<string>().Where(literal => literal != "").ToList();
            var fields = through == null ? FieldsIn(site.Receiver) : Through(site.Receiver, through).SelectMany(FieldsIn);
            found.AddRange(fields.Distinct().SelectMany(field => literals, (field, literal) => (field, literal)));
        }

        return [.. found.Distinct()];
    }

    /// <summary>The methods that load a literal, such as "Label.set_Text".</summary>
    public IEnumerable<string> Origins(string literal) => loadedIn.GetValueOrDefault(literal) ?? [];

    /// <summary>A method as its source names it: a lambda, an iterator or a local function by the method it is written in.</summary>
    static string Named(MethodBase method)
    {
        var type = method.DeclaringType!;
        while (type.Name.StartsWith('<') && type.DeclaringType != null)
        {
            type = type.DeclaringType;
        }

        var name = method.Name.StartsWith('<') ? method.Name[1..method.Name.IndexOf('>')] : method.Name;
        var outer = method.DeclaringType!.Name is ['<', .. var inner] && name is "MoveNext" ? inner[..inner.IndexOf('>')] : name;
        return $"{type.Name}.{outer}";
    }

    static Place Argument(MethodBase method, int index) => Place.Of(method, "argument", index);

    static bool Same(MethodBase one, MethodBase other) => one.Module == other.Module && one.MetadataToken == other.MetadataToken;

    /// <summary>Everything that may have been put into the values, at any remove, looking behind the places that it may.</summary>
    HashSet<object> Behind(IEnumerable<object> values, Func<Place, bool>? looksBehind = null)
    {
        var found = values.ToHashSet();
        var pending = new Queue<object>(found);
        while (pending.TryDequeue(out var value))
        {
            var behind = value is Place place && (looksBehind?.Invoke(place) ?? true) ? sources.GetValueOrDefault(place) : null;
            foreach (var source in (behind ?? []).Where(found.Add))
            {
                pending.Enqueue(source);
            }
        }

        return found;
    }

    // An object is followed through locals and parameters only: what was put into a field, or returned by a method, is
    // not the object that the field or the call gave.
    static bool Passes(Place place) => place.Kind is "local" or "argument";

    IEnumerable<FieldInfo> FieldsIn(IEnumerable<object> values) =>
        Behind(values, Passes).OfType<Place>().Where(place => place.Kind == "field")
            .Select(place => place.Module.ResolveField(place.Token)).OfType<FieldInfo>();

    /// <summary>The objects that a getter was called on to give these values.</summary>
    IEnumerable<object[]> Through(IEnumerable<object> values, MethodBase getter) =>
        Behind(values, Passes).OfType<Place>().Select(calls.GetValueOrDefault).OfType<CallSite>()
            .Where(site => Same(site.Callee, getter)).Select(site => site.Receiver);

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
                    loadedIn[literal].Add(Named(method));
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
                    Call((MethodBase)Member(), Place.Of(method, "call", at), creates: code == OpCodes.Newobj);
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

        // The result goes into a place of this call, which takes it from the callee's; so a getter's result can be traced
        // back to the object that it was called on.
        void Call(MethodBase callee, Place call, bool creates)
        {
            var first = callee.IsStatic ? 0 : 1;
            var arguments = new List<object[]>();
            foreach (var parameter in Enumerable.Reverse(callee.GetParameters()))
            {
                arguments.Insert(0, stack.FirstOrDefault([]));
                Store(Argument(callee, first + parameter.Position));
            }

            var receiver = creates || callee.IsStatic ? [] : Pop();
            calls[call] = new CallSite(callee, receiver, arguments.FirstOrDefault([]));
            if (creates || (callee is MethodInfo { ReturnType: var result } && result != typeof(void)))
            {
                sources[call] = [Place.Of(callee, "result")];
                stack.Push([call]);
            }
        }
    }

    static bool Joins(MethodBase callee) =>
        (callee.DeclaringType == typeof(string) && callee.Name is nameof(string.Concat) or nameof(string.Format))
        || callee.DeclaringType == typeof(DefaultInterpolatedStringHandler);

    /// <summary>One call: what it was made on, and what its first argument may be.</summary>
    sealed record CallSite(MethodBase Callee, object[] Receiver, object[] Argument);

    /// <summary>Somewhere a value is kept. It goes by token, so that all instances of a generic member are one.</summary>
    sealed record Place(Module Module, int Token, string Kind, int Index)
    {
        public static Place Of(MemberInfo member, string kind, int index = 0) =>
            new(member.Module, member.MetadataToken, kind, index);
    }
}
