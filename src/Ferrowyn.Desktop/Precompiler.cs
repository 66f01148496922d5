using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ferrowyn.Desktop;

/// <summary>Has the game's code compiled in the background. Left until its first call, the code of a battle would stall a frame.</summary>
internal static class Precompiler
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Start() => new Thread(CompileAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Code" }.Start();

    /// <summary>Once the game has booted: runs a first ranking refresh on a scratch board in the background, for the code that it needs.</summary>
    public static Task RehearseRanking() => Task.Run(RankingConnection.Rehearse);

    private static void CompileAll()
    {
        foreach (var type in typeof(Runtime).Assembly.GetTypes().Concat(typeof(GameApp).Assembly.GetTypes()))
        {
            MethodBase[] methods = [.. type.GetConstructors(Declared), .. type.GetMethods(Declared)];
            foreach (var method in methods.Where(IsWorthCompiling))
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    private static bool IsWorthCompiling(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false, MethodImplementationFlags: not MethodImplAttributes.Runtime };
}
