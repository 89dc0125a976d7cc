#if !TRIMMED
using System.Reflection;
using System.Runtime.CompilerServices;
using Treadlands.Game.Core;
#endif
using Treadlands.Game.World;

namespace Treadlands.Desktop;

/// <summary>Compiles the game while the window opens, so that the first sight of an enemy or a dialog costs no frame.</summary>
public static class Precompiler
{
    public static void startInBackground() =>
        new Thread(run) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    private static void run()
    {
        try
        {
            compileAll();
        }
        catch (Exception e)
        {
            // Uncaught, it would end the process.
            Log.notice($"The rest of the game is compiled as it is needed: {e}");
        }
    }

    private static void compileAll()
    {
#if !TRIMMED
        // A published build is compiled ahead of time already, and trimming has taken away what nothing calls.
        compileEveryMethod();
#endif

        // A save runs mostly in libraries, which only running them compiles. Neither call touches the game's state.
        SaveSerializer.prepareJson([new Region(0, 0)])();
        OpenedMapRegion.getPixelsDefault().encodePng();
    }

#if !TRIMMED
    private const BindingFlags DECLARED =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static void compileEveryMethod()
    {
        var types = typeof(Instance).Assembly.GetTypes().Concat(typeof(GameLoop).Assembly.GetTypes());
        foreach (var type in types.Where(it => !it.IsSubclassOf(typeof(Delegate))))
        {
            foreach (var method in type.GetMethods(DECLARED).Concat<MethodBase>(type.GetConstructors(DECLARED)))
            {
                if (method is { IsAbstract: false, ContainsGenericParameters: false })
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
#endif
}
