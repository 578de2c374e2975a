using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using Tables = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<object, object>>;

namespace Tests.Game.Content;

/// <summary>
/// A new game's rows are those of the first-run data, written into the save when it is made. The code that makes a row
/// when the save lacks it (<c>new GameStatsDBModel { id = 1, dayActive = 1 }</c>) runs only for a save that lacks it, so a
/// first value given there alone never reaches a new game: the new column reads 0, and every test of a new game passes.
/// So each constant that the game's code gives a column where it makes a row is held against the row that a new game
/// holds, and a difference is named with the file of the code.
/// </summary>
public sealed partial class FirstValueTests
{
    static readonly Dictionary<short, OpCode> Codes =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    [Fact]
    public void Every_first_value_that_the_code_gives_a_row_is_the_one_a_new_game_holds()
    {
        Tables newGame;
        using (var game = Journey.Start())
        {
            game.Arrive(SceneNames.FirstBattle, 30);
            Stop(game);
            newGame = Rows(Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME));
        }

        var faults = new List<string>();
        var seeded = SaveFile.ReadSeed().GroupBy(row => row.GetType()).ToDictionary(rows => rows.Key,
            rows => rows.Select(Mapping(rows.Key).PK.GetValue).ToHashSet());
        foreach (var made in MadeRows(typeof(PlayerManager).Assembly).Where(made => seeded.ContainsKey(made.Row)))
        {
            var table = Mapping(made.Row);

            // Only the first run's rows: another row that a new game holds was made by its play, with the values of the moment.
            var held = newGame[table.TableName].Where(row => seeded[made.Row].Contains(row.Key)).ToDictionary();
            // A row made with a key of its own is held against the first-run row of that key; one whose key is worked out
            // against every first-run row of its table, as an older save's rows get the value that they all share.
            var key = made.Given.GetValueOrDefault(table.PK.Name);
            List<object> compared = key is not { Known: true } ? [.. held.Values]
                : held.TryGetValue(Convert.ChangeType(key.Value, table.PK.ColumnType)!, out var row) ? [row] : [];
            foreach (var (column, given) in made.Given.Where(pair => pair.Value.Known && pair.Key != table.PK.Name))
            {
                // A property that is not stored has no first value.
                if (table.Columns.FirstOrDefault(candidate => candidate.PropertyName == column) is not { } mapped)
                {
                    continue;
                }

                // Rows whose key is worked out share a first value only where all the first-run rows of their table do.
                var value = given.Value is null ? null : Convert.ChangeType(given.Value, mapped.ColumnType);
                var shared = key is { Known: true } || compared.Select(mapped.GetValue).Distinct().Count() == 1;
                foreach (var other in compared.Where(other => shared && !Equals(mapped.GetValue(other), value)))
                {
                    faults.Add($"{made.Place} makes {table.TableName}.{column} {Shown(value)}, but a new game's row "
                        + $"{table.PK.Name} = {table.PK.GetValue(other)} holds {Shown(mapped.GetValue(other))}");
                }
            }
        }

        Assert.True(faults.Count == 0, "A new game's rows come from assets/data/FirstRun.json, and these first values given in "
            + "code never reach it; give them to the first-run row, or make the code agree:\n" + string.Join("\n", faults.Distinct()));
    }

    /// <summary>A value that the code gives a column; only a constant is known before the game runs.</summary>
    sealed record Given(bool Known, object? Value);

    /// <summary>A row that the code makes with an initializer, the values it gives, and the file and method it is made in.</summary>
    sealed record MadeRow(Type Row, Dictionary<string, Given> Given, string Place);

    /// <summary>Every <c>new Row { column = value, … }</c> of a table's row type in the compiled code.</summary>
    static List<MadeRow> MadeRows(Assembly assembly)
    {
        using var symbols = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(Path.ChangeExtension(assembly.Location, ".pdb")));
        var pdb = symbols.GetMetadataReader();
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var made = new List<MadeRow>();
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMembers(Declared)).OfType<MethodBase>())
        {
            var body = method.GetMethodBody()?.GetILAsByteArray() ?? [];
            var code = Decode(body).ToList();
            for (var at = 0; at < code.Count; at++)
            {
                if (code[at].Code == OpCodes.Newobj && Resolve(method, code[at].Operand) is ConstructorInfo { DeclaringType: { } row } constructor
                    && constructor.GetParameters().Length == 0 && SaveTables.All.Contains(row))
                {
                    made.Add(new MadeRow(row, Initializer(method, code, at + 1, row), PlaceOf(pdb, method, code[at].At)));
                }
            }
        }

        return made;
    }

    /// <summary>The columns set by the initializer that follows a row's creation: a copy of the row, a value, its setter.</summary>
    static Dictionary<string, Given> Initializer(MethodBase method, List<(int At, OpCode Code, long Operand, double Real)> code, int at, Type row)
    {
        var given = new Dictionary<string, Given>();
        while (Next(ref at) && code[at].Code == OpCodes.Dup)
        {
            var setter = code.FindIndex(at + 1, next => next.Code.FlowControl == FlowControl.Call
                && Resolve(method, next.Operand) is MethodInfo { IsSpecialName: true } called && called.Name.StartsWith("set_")
                && called.DeclaringType!.IsAssignableFrom(row));
            if (setter < 0)
            {
                break;
            }

            var value = code[(at + 1)..setter].Where(instruction => instruction.Code != OpCodes.Nop).ToList();
            var column = ((MethodInfo)Resolve(method, code[setter].Operand)!).Name["set_".Length..];
            given[column] = value is [var only] && Constant(method, only) is (true, var constant) ? new Given(true, constant) : new Given(false, null);
            at = setter + 1;
        }

        return given;

        // A build for debugging puts no-ops between the steps.
        bool Next(ref int at)
        {
            while (at < code.Count && code[at].Code == OpCodes.Nop)
            {
                at++;
            }

            return at < code.Count;
        }
    }

    static (bool Known, object? Value) Constant(MethodBase method, (int At, OpCode Code, long Operand, double Real) instruction) =>
        instruction.Code.Name switch
        {
            "ldstr" => (true, method.Module.ResolveString((int)instruction.Operand)),
            "ldnull" => (true, null),
            "ldc.r4" or "ldc.r8" => (true, instruction.Real),
            ['l', 'd', 'c', '.', 'i', ..] => (true, instruction.Operand),
            _ => (false, null),
        };

    static MemberInfo? Resolve(MethodBase method, long token)
    {
        try
        {
            var type = method.DeclaringType!;
            return method.Module.ResolveMember((int)token, type.IsGenericType ? type.GetGenericArguments() : null,
                method.IsGenericMethod ? method.GetGenericArguments() : null);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The instructions of a method body, with the constant or token that each carries.</summary>
    static IEnumerable<(int At, OpCode Code, long Operand, double Real)> Decode(byte[] body)
    {
        for (var at = 0; at < body.Length;)
        {
            var code = Codes[body[at] == OpCodes.Prefix1.Value ? (short)(body[at] << 8 | body[at + 1]) : body[at]];
            var start = at + code.Size;
            (long Operand, double Real, int Size) decoded = code.OperandType switch
            {
                // The short forms of a constant, such as ldc.i4.2 and ldc.i4.m1, carry it in their name.
                OperandType.InlineNone when code.Name!.StartsWith("ldc.i4.") => (code.Name == "ldc.i4.m1" ? -1 : code.Name[^1] - '0', 0, 0),
                OperandType.InlineNone => (0, 0, 0),
                OperandType.ShortInlineI => ((sbyte)body[start], 0, 1),
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineVar => (body[start], 0, 1),
                OperandType.InlineVar => (BitConverter.ToUInt16(body, start), 0, 2),
                OperandType.InlineI8 => (BitConverter.ToInt64(body, start), 0, 8),
                OperandType.InlineR => (0, BitConverter.ToDouble(body, start), 8),
                OperandType.ShortInlineR => (0, BitConverter.ToSingle(body, start), 4),
                OperandType.InlineSwitch => (0, 0, 4 + 4 * BitConverter.ToInt32(body, start)),
                _ => (BitConverter.ToInt32(body, start), 0, 4),
            };
            yield return (at, code, decoded.Operand, decoded.Real);
            at = start + decoded.Size;
        }
    }

    /// <summary>The source file of an instruction, from the repository's root, and the method that holds it.</summary>
    static string PlaceOf(MetadataReader pdb, MethodBase method, int offset)
    {
        var handle = MetadataTokens.MethodDefinitionHandle(method.MetadataToken).ToDebugInformationHandle();
        var point = pdb.GetMethodDebugInformation(handle).GetSequencePoints()
            .Where(point => !point.IsHidden && point.Offset <= offset).OrderBy(point => point.Offset).LastOrDefault();
        var file = point.Document.IsNil ? "the game's code" : Path.GetRelativePath(Repository.Root, pdb.GetString(pdb.GetDocument(point.Document).Name));
        var line = point.Document.IsNil ? "" : $":{point.StartLine}";
        return $"{file}{line} ({method.DeclaringType!.Name}.{method.Name})";
    }
}
