namespace Treadlands.Game.Core;

/// <summary>An action that runs on the first step and then once per period of scaled seconds.</summary>
public sealed class PeriodicTask2
{
    private readonly Action task;
    private readonly float period;
    private float sinceLast;
    private int skipCyclesRemains;

    public PeriodicTask2(float period, Action task)
    {
        this.task = task;
        this.period = period;
        sinceLast = period;
    }

    /// <summary>Ignores the next steps, so that objects made together do not all work in one frame.</summary>
    public PeriodicTask2 skipCycles(int cycles)
    {
        skipCyclesRemains = cycles;
        return this;
    }

    public PeriodicTask2 setDelayToNextPerform(float delay)
    {
        sinceLast = period - delay;
        return this;
    }

    public void cycle()
    {
        if (skipCyclesRemains > 0)
        {
            skipCyclesRemains--;
            return;
        }

        sinceLast += Time.deltaTime;
        if (sinceLast >= period)
        {
            sinceLast = 0;
            task();
        }
    }
}
