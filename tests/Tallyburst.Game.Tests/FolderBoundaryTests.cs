using System.Reflection;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Tests;

/// <summary>
/// Reads every type of the game assembly (its fields, signatures, base types and the IL of its methods) and checks
/// that no room or game reaches into another's folder: what two of them share lives in their family's shared
/// folders, or in Core and Kit.
/// </summary>
public sealed class FolderBoundaryTests
{
    private const string Root = "Tallyburst.Game.";

    /// <summary>Game families, the folders inside each that all its members share, and those that hold one member each.</summary>
    private static readonly (string Family, string[] Shared)[] Families =
    [
        ("Keno", ["Frame", "Balls", "Rules"]),
        ("Bingo", ["Rules", "Hall"]),
        ("Cards", []),
        ("Slots", ["Rules", "Frame", "Machines", "Features"]),
        ("Scratch", ["Rules", "Foil", "Ticket", "Room", "Rooms"]),
        ("MiniGames", ["FreeTurn", "Shop"]),
    ];

    [Fact]
    public void No_room_or_game_uses_another_rooms_or_games_folder_nor_another_familys()
    {
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in typeof(CommonMgr).Assembly.GetTypes())
        {
            var from = PlaceOf(type);
            if (from is null) continue;
            foreach (var used in UsedTypes(type))
            {
                var to = PlaceOf(used);
                if (to is not null && !MayUse(type, from.Value, to.Value))
                    faults.Add($"{Outer(type).FullName} ({from}) uses {Outer(used).FullName} ({to})");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void No_game_nor_the_kit_reaches_the_wallet_but_through_the_frame()
    {
        var reaching = typeof(CommonMgr).Assembly.GetTypes()
            .Where(t => PlaceOf(t) is not null || Outer(t).Namespace == Root + "Kit")
            .Where(t => UsedTypes(t).Contains(typeof(Wallet)))
            .Select(t => t.FullName)
            .ToList();

        Assert.True(reaching.Count == 0, string.Join('\n', reaching));
    }

    [Fact]
    public void Every_source_files_namespace_is_its_folder()
    {
        var source = Path.Combine(Repository.Root, "src", "Tallyburst.Game");
        var wrong = Directory.GetFiles(source, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .Select(f => (File: Path.GetRelativePath(source, f), Namespace: File.ReadLines(f).FirstOrDefault(l => l.StartsWith("namespace ", StringComparison.Ordinal))))
            .Where(f => f.Namespace != $"namespace {string.Join('.', ["Tallyburst", "Game", .. Path.GetDirectoryName(f.File)!.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries)])};")
            .Select(f => $"{f.File}: {f.Namespace}")
            .ToList();

        // The assembly check above reads folders from namespaces, so it is only as true as this.
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }

    [Fact]
    public void The_check_sees_a_use_through_a_call_a_field_and_a_generic_argument()
    {
        var used = UsedTypes(typeof(Probe));
        Assert.Contains(typeof(Wallet), used);
        Assert.Contains(typeof(CountUp), used);
        Assert.Contains(typeof(Cents), used);
    }

    private sealed class Probe
    {
        private readonly List<CountUp> _counts = [];

        public int Count(object o) => _counts.Count + (o is Wallet ? 1 : 0) + (int)Cents.Plus(1, 2);
    }

    /// <summary>A type's family and its folder within the family ("" for a family's loose files).</summary>
    private readonly record struct Place(string Family, string Folder)
    {
        public override string ToString() => Folder.Length == 0 ? Family : $"{Family}/{Folder}";
    }

    private static Place? PlaceOf(Type type)
    {
        var ns = Outer(type).Namespace;
        if (ns is null || !ns.StartsWith(Root, StringComparison.Ordinal)) return null;
        var parts = ns[Root.Length..].Split('.');
        if (!Families.Any(f => f.Family == parts[0])) return null;
        return new Place(parts[0], parts.Length > 1 ? parts[1] : "");
    }

    private static bool MayUse(Type user, Place from, Place to)
    {
        if (from.Family != to.Family) return false;
        // A family's own loose files (its list of games, say) stand over its members.
        if (from.Folder == to.Folder || from.Folder.Length == 0) return true;
        var shared = Families.First(f => f.Family == from.Family).Shared;
        if (shared.Contains(to.Folder) || to.Folder.Length == 0) return true;
        // The multi-card table is the frame of the rooms built on it, and of no other.
        return from.Family == "Keno" && to.Folder == "MultiCard" && StandsOnMultiCard(user);
    }

    private static bool StandsOnMultiCard(Type type)
    {
        var outer = Outer(type);
        var rooms = outer.Assembly.GetTypes().Where(t => t.Namespace == outer.Namespace);
        return rooms.Any(t => Ancestors(t).Any(a => a.Name == "MultiCardRoom"));
    }

    private static IEnumerable<Type> Ancestors(Type type)
    {
        for (var t = type.BaseType; t is not null; t = t.BaseType) yield return t;
    }

    private static Type Outer(Type type)
    {
        while (type.DeclaringType is not null) type = type.DeclaringType;
        return type;
    }

    private const BindingFlags All = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public |
                                     BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static HashSet<Type> UsedTypes(Type type)
    {
        var found = new HashSet<Type>();
        void Add(Type? t)
        {
            if (t is null || t.IsGenericParameter) return;
            if (t.HasElementType)
            {
                Add(t.GetElementType());
                return;
            }

            if (t.IsGenericType)
            {
                foreach (var a in t.GetGenericArguments()) Add(a);
                t = t.GetGenericTypeDefinition();
            }

            found.Add(t);
        }

        Add(type.BaseType);
        foreach (var i in type.GetInterfaces()) Add(i);
        foreach (var f in type.GetFields(All)) Add(f.FieldType);
        foreach (var p in type.GetProperties(All)) Add(p.PropertyType);
        foreach (var e in type.GetEvents(All)) Add(e.EventHandlerType);
        foreach (var m in type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All)))
        {
            if (m is MethodInfo mi) Add(mi.ReturnType);
            foreach (var p in m.GetParameters()) Add(p.ParameterType);
            foreach (var t in TypesInBody(m)) Add(t);
        }

        return found;
    }

    /// <summary>The types a method's IL names: what it calls, makes, reads, casts to or looks up.</summary>
    private static IEnumerable<Type> TypesInBody(MethodBase method)
    {
        foreach (var instruction in IlInstructions.Of(method))
        {
            switch (instruction.Operand)
            {
                case Type t: yield return t; break;
                case FieldInfo f:
                    yield return f.DeclaringType!;
                    yield return f.FieldType;
                    break;
                case MethodBase m:
                    yield return m.DeclaringType!;
                    if (m is MethodInfo { IsGenericMethod: true } g)
                        foreach (var a in g.GetGenericArguments()) yield return a;
                    break;
            }
        }
    }
}
