using System.Reflection;
using System.Reflection.Emit;
using Tallyburst.Game.MiniGames;

namespace Tallyburst.Game.Tests.MiniGames;

/// <summary>
/// Each free game keeps to its own folder: what two of them need lives in FreeTurn, and the shared pieces know no
/// game. Read from the compiled types, so that a signature, a base class or a call in a method body all count.
/// </summary>
public sealed class MiniGameFolderTests
{
    private const string Family = "Tallyburst.Game.MiniGames";
    private const string Shared = Family + ".FreeTurn";

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    [Fact]
    public void No_game_uses_another_games_folder_and_the_shared_pieces_use_none()
    {
        var crossings = new SortedSet<string>(StringComparer.Ordinal);
        var games = new HashSet<string>(StringComparer.Ordinal);
        foreach (var type in typeof(MiniGameScenes).Assembly.GetTypes())
        {
            var folder = FolderOf(type);
            if (folder is null) continue;
            if (folder != Shared) games.Add(folder);
            foreach (var used in Uses(type))
            {
                var other = FolderOf(used);
                if (other is null || other == folder || other == Shared) continue;
                crossings.Add($"{type.FullName} uses {used.FullName}");
            }
        }
        // A namespace per game's folder, not one for all.
        Assert.True(games.Count >= 14, $"only {games.Count} game namespaces: {string.Join(", ", games)}");
        Assert.Empty(crossings);
    }

    [Fact]
    public void The_reader_sees_a_use_in_a_method_body()
    {
        // A use that only a method body makes: the scene list builds the gallery's booth in a lambda of a nested type.
        var list = typeof(MiniGameScenes);
        var uses = list.GetNestedTypes(BindingFlags.NonPublic).Append(list).SelectMany(Uses);
        Assert.Contains(uses, t => FolderOf(t) == Family + ".Ducks");
    }

    /// <summary>The game folder's namespace that a type belongs to; null outside the family's folders.</summary>
    private static string? FolderOf(Type type)
    {
        var ns = type.Namespace;
        if (ns is null || !ns.StartsWith(Family + ".", StringComparison.Ordinal)) return null;
        var dot = ns.IndexOf('.', Family.Length + 1);
        return dot < 0 ? ns : ns[..dot];
    }

    private static IEnumerable<Type> Uses(Type type)
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        var found = new List<Type>();
        if (type.BaseType is { } b) found.Add(b);
        found.AddRange(type.GetInterfaces());
        found.AddRange(type.GetFields(all).Select(f => f.FieldType));
        found.AddRange(type.GetProperties(all).Select(p => p.PropertyType));
        foreach (var method in type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)))
        {
            if (method is MethodInfo m) found.Add(m.ReturnType);
            found.AddRange(method.GetParameters().Select(p => p.ParameterType));
            found.AddRange(BodyUses(method));
        }
        return found.SelectMany(Unwrap);
    }

    /// <summary>The types whose members or tokens a method's body names.</summary>
    private static IEnumerable<Type> BodyUses(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il is null) yield break;
        var typeArgs = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var i = 0; i < il.Length;)
        {
            var value = il[i] == 0xFE ? (short)(0xFE00 | il[i + 1]) : il[i];
            i += il[i] == 0xFE ? 2 : 1;
            var code = OpCodesByValue[value];
            switch (code.OperandType)
            {
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType:
                    var member = method.Module.ResolveMember(BitConverter.ToInt32(il, i), typeArgs, methodArgs);
                    if (member is Type t) yield return t;
                    else if (member?.DeclaringType is { } d) yield return d;
                    i += 4;
                    break;
                case OperandType.InlineSwitch:
                    i += 4 + 4 * BitConverter.ToInt32(il, i);
                    break;
                case OperandType.InlineI8 or OperandType.InlineR:
                    i += 8;
                    break;
                case OperandType.InlineNone:
                    break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                    i += 1;
                    break;
                case OperandType.InlineVar:
                    i += 2;
                    break;
                default:
                    i += 4;
                    break;
            }
        }
    }

    private static IEnumerable<Type> Unwrap(Type type)
    {
        if (type.HasElementType) return Unwrap(type.GetElementType()!);
        if (type.IsGenericType && !type.IsGenericTypeDefinition)
            return type.GetGenericArguments().SelectMany(Unwrap).Append(type.GetGenericTypeDefinition());
        return [type];
    }
}
