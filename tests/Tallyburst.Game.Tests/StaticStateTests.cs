using System.Reflection;
using System.Runtime.CompilerServices;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Tests;

/// <summary>
/// The state of a run lives in the objects its host makes and hands down, never in a static: two runs in one
/// process (the tests side by side, a tool's several games) must not meet. Reads every static field of the game
/// assembly, auto-properties' and events' backing fields among them, and fails on one that can be written after
/// the type is set up. Caches of art made once and shared by every run are the only exceptions, each named here.
/// </summary>
public sealed class StaticStateTests
{
    /// <summary>Fields that may change after start-up, with the reason each may.</summary>
    private static readonly Dictionary<string, string> ArtCaches = new(StringComparer.Ordinal)
    {
        ["Tallyburst.Game.Core.GameArt.s_library"] = "the game's pictures, read once for the process and shared by every run",
        ["Tallyburst.Game.Lobby.LobbyScene.s_readAhead"] = "the reading of those pictures, started before the game is made and taken by its first lobby",
        ["Tallyburst.Game.Kit.KitArt+Store`1.Sprites"] = "the kit's recorded pictures, one set a thread",
        ["Tallyburst.Game.Kit.Shading.t_paint"] = "one paint a thread that the kit's drawings set afresh for each fill",
        ["Tallyburst.Game.Keno.Room10.LabArt.t_pipFill"] = "one paint a thread for the laboratory's pips",
        ["Tallyburst.Game.Keno.Room10.LabArt.t_pipEdge"] = "one paint a thread for the laboratory's pips",
    };

    [Fact]
    public void The_game_assembly_holds_no_static_field_written_after_start_up_but_its_named_art_caches()
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in typeof(CommonMgr).Assembly.GetTypes())
        {
            // The compiler's own caches of lambdas and the like are made once and never hold a run's state.
            if (IsCompilerMade(type)) continue;
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsInitOnly || field.IsLiteral) continue;
                found.Add($"{type.FullName}.{field.Name}");
            }
        }
        var unexplained = found.Where(name => !ArtCaches.ContainsKey(name)).ToList();
        Assert.True(unexplained.Count == 0, "static fields written after start-up:\n" + string.Join('\n', unexplained));
        // An exception that no longer exists is taken off the list, so that the list stays the truth.
        var gone = ArtCaches.Keys.Where(name => !found.Contains(name)).ToList();
        Assert.True(gone.Count == 0, "listed as art caches but no longer found:\n" + string.Join('\n', gone));
    }

    private static bool IsCompilerMade(Type type)
    {
        for (var t = type; t is not null; t = t.DeclaringType)
            if (t.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false))
                return true;
        return false;
    }
}
