/*
 * Caches the result of a task: cycle only adds up time, and getResult runs the task if the period
 * has passed.
 */
namespace Treadlands.Game.Core;

/// <summary>A value that is computed when asked for, at most once per period of scaled seconds.</summary>
public sealed class PeriodicTask<T> where T : struct
{
    private readonly Func<T> task;
    private readonly float period;
    private float sinceLast;
    private T result;

    public PeriodicTask(float period, Func<T> task)
    {
        this.task = task;
        this.period = period;
        // Starts due, so the first getResult runs the task and replaces a value from setValue
        // unless a delay is set too.
        sinceLast = period;
    }

    public PeriodicTask<T> setValue(T value)
    {
        result = value;
        return this;
    }

    public PeriodicTask<T> setDelayToNextPerform(float delay)
    {
        // With period 5 and delay 2 this starts at 3, leaving 2 seconds to go.
        sinceLast = period - delay;
        return this;
    }

    public void cycle() => sinceLast += Time.deltaTime;

    public T getResult()
    {
        if (sinceLast >= period)
        {
            sinceLast = 0;
            result = task();
        }
        return result;
    }
}
