using System.Reflection;
using System.Reflection.Emit;
using Tallyburst.Engine;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Tools.Soak;

namespace Tallyburst.Game.Tests;

/// <summary>
/// Reads the compiled game and tools and checks that a scene is loaded, found and registered by its
/// <see cref="SceneId"/>, and that a scene's name is written once, where the scene or its catalogue declares it,
/// never as text at the place that loads or compares it.
/// </summary>
public sealed class SceneIdentityTests
{
    [Fact]
    public void The_game_and_the_tools_name_no_scene_by_text_where_they_use_it()
    {
        var faults = new[] { typeof(CommonMgr).Assembly, typeof(SoakScene).Assembly }.SelectMany(Faults).ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_check_sees_a_load_by_text_and_a_name_made_on_the_spot()
    {
        var faults = typeof(Probe).GetMethods(All).SelectMany(m => Faults(typeof(Probe), m)).ToList();

        Assert.Equal(3, faults.Count);
        Assert.Contains(faults, f => f.Contains("SceneDirector.Load", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Contains("SceneCatalog.Contains", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Contains("\"Elsewhere\"", StringComparison.Ordinal));
    }

    private sealed class Probe
    {
        private static readonly SceneId Declared = new("Declared");

        public static void ByText(Stage stage) => stage.Scenes.Load("Somewhere");

        public static bool OnTheSpot(Stage stage) => stage.Scenes.IsLoaded(new SceneId("Elsewhere"));

        public static bool Known(SceneCatalog catalog, string name) => catalog.Contains(name) || catalog.Contains(Declared);
    }

    private const BindingFlags All = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public |
                                     BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static IEnumerable<string> Faults(Assembly assembly) =>
        assembly.GetTypes().SelectMany(t => t.GetMethods(All).Cast<MethodBase>().Concat(t.GetConstructors(All)).SelectMany(m => Faults(t, m)));

    private static IEnumerable<string> Faults(Type type, MethodBase method)
    {
        var where = $"{type.FullName}.{method.Name}";
        IlInstruction? before = null;
        foreach (var instruction in IlInstructions.Of(method))
        {
            if (instruction.Operand is MethodBase called && TakesNameAsText(called))
                yield return $"{where} calls {called.DeclaringType!.Name}.{called.Name}(string)";
            // A name made from a literal belongs in a static field, where the scene or its catalogue declares it.
            if (instruction.Code == OpCodes.Newobj && instruction.Operand is ConstructorInfo { DeclaringType: var made } && made == typeof(SceneId) &&
                before is { Operand: string text } && method is not ConstructorInfo { IsStatic: true })
                yield return $"{where} makes the scene name \"{text}\" on the spot";
            before = instruction;
        }
    }

    /// <summary>The scene director's, the catalogue's and the scene's members that take a scene's name as text.</summary>
    private static bool TakesNameAsText(MethodBase method) =>
        (method.DeclaringType == typeof(SceneDirector) || method.DeclaringType == typeof(SceneCatalog) ||
         (method.DeclaringType == typeof(Scene) && method.IsConstructor)) &&
        method.GetParameters() is [{ ParameterType: var first }, ..] && first == typeof(string);
}
