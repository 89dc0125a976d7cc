namespace Treadlands.Game.Core;

/// <summary>The switch that hides the developer's tools.</summary>
public static class BuildConfig
{
#if DEVELOPER
    public static readonly bool IS_FULL_RELEASE = false;
#else
    public static readonly bool IS_FULL_RELEASE = true;
#endif

    /// <summary>A release prints nothing but faults, from its first line on; its log file still gets every warning.</summary>
    public static void quietenLogIfRelease()
    {
        if (IS_FULL_RELEASE && !Application.isDebugBuild)
            Log.enabled = false;
    }
}
