/*
 * Steps a fraction towards 0 or 1 and hands each new value to a callback. The run methods only set
 * the start and the target; the owner must then call cycle each frame, which moves the fraction
 * and calls the finish callback on arrival.
 */
namespace Treadlands.Game.Core;

/// <summary>A fraction that runs to 0 or to 1 in scaled time and reports each step.</summary>
public sealed class CommonAnimator
{
    /// <summary>Fraction per second.</summary>
    public float speed = 1;

    private Action<float>? onUpdate;
    private Action? onFinish;
    private float target;

    public float currFraction { get; private set; }

    public CommonAnimator setDuration(float durationSec)
    {
        // The duration is for the full range: 2 seconds give a speed of 0.5, so a run from 0.5 to
        // 1 takes 1 second.
        speed = 1 / durationSec;
        return this;
    }

    public CommonAnimator setOnUpdate(Action<float> onUpdate)
    {
        this.onUpdate = onUpdate;
        return this;
    }

    public CommonAnimator setOnFinish(Action onFinish)
    {
        this.onFinish = onFinish;
        return this;
    }

    public CommonAnimator invokeOnUpdate()
    {
        onUpdate?.Invoke(currFraction);
        return this;
    }

    public CommonAnimator runToMax() => run(currFraction, 1);

    public CommonAnimator runToMin() => run(currFraction, 0);

    public CommonAnimator runToMaxFromMin() => run(0, 1);

    public CommonAnimator runToMinFromMax() => run(1, 0);

    public void instantFinish()
    {
        currFraction = target;
        invokeOnUpdate();
        onFinish?.Invoke();
    }

    public void cycle()
    {
        // A run that starts at its target ends here without calling onUpdate or onFinish, unlike
        // instantFinish, which calls both regardless.
        if (currFraction == target)
            return;

        currFraction = ProjectMath.moveTowards(currFraction, target, speed * Time.deltaTime);
        invokeOnUpdate();
        if (currFraction == target)
            onFinish?.Invoke();
    }

    private CommonAnimator run(float from, float to)
    {
        currFraction = from;
        target = to;
        return this;
    }
}
