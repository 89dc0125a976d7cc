namespace Treadlands.Engine;

/// <summary>Work off the main thread.</summary>
public static class Background
{
    /// <summary>An exception ends the task and is reported.</summary>
    public static void run(Action task) => Application.host.runInBackground(() => Log.guard(task));
}
