/*
 * Walks the assemblies of three known types by reflection and has the runtime prepare their
 * methods ahead of the first call, on one background thread that nothing waits for.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Kelvarrin.Scenes;

namespace Kelvarrin.Desktop;

/// <summary>Has a spare core compile the game while the title shows. Left until first use, that stalls each screen as it opens.</summary>
internal static class Precompiler
{
    private const int FewestCores = 3;
    private const BindingFlags OwnMembers =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start()
    {
        if (Environment.ProcessorCount >= FewestCores)
        {
            // A background thread does not keep the process alive, so the player can quit before
            // the walk is done.
            new Thread(CompileAll) { Name = "Precompiler", IsBackground = true }.Start();
        }
    }

    private static void CompileAll()
    {
        Type[] oneOfEachProject = [typeof(Engine), typeof(KelvarrinGame), typeof(com.quillmoor.Game_Controller)];
        // DeclaredOnly lists an inherited method just once, under its own type. Abstract methods
        // and those the runtime supplies, such as a delegate's Invoke, have no body to compile,
        // and open generics lack their type arguments.
        var methods = oneOfEachProject
            .SelectMany(type => type.Assembly.GetTypes())
            .SelectMany(type => type.GetMembers(OwnMembers).OfType<MethodBase>())
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters)
            .Where(method => !method.MethodImplementationFlags.HasFlag(MethodImplAttributes.Runtime));
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
