namespace Treadlands.Game.Core;

/// <summary>An action that runs once, after a delay in scaled seconds.</summary>
public sealed class DelayedTask(float delay, Action job)
{
    private float lifetime;
    private bool isDone;

    public bool isTaskDone() => isDone;

    public void cycle()
    {
        if (isDone)
            return;

        lifetime += Time.deltaTime;
        if (lifetime >= delay)
        {
            isDone = true;
            job();
        }
    }
}
