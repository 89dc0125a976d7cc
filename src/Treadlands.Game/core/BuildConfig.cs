namespace Treadlands.Game.Core;

/// <summary>The switch that hides the developer's tools.</summary>
public static class BuildConfig
{
#if DEVELOPER
    public static readonly bool IS_FULL_RELEASE = false;
#else
    public static readonly bool IS_FULL_RELEASE = true;
#endif
}
