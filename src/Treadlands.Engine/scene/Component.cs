using System.Diagnostics.CodeAnalysis;

namespace Treadlands.Engine;

/// <summary>
/// A behaviour or a look on a <see cref="SceneObject"/>. It starts after the call that created it has returned and before
/// it is first updated or drawn, and gets no callback while it is disabled, inactive or marked for destruction.
/// </summary>
// Its callbacks are found by name, to learn which of them a kind of component overrides: trimming keeps them.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Component
{
    internal bool isQueued;

    public SceneObject obj { get; internal set; } = null!;
    public bool isStarted { get; internal set; }

    public bool enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (obj != null)
                refreshRunning();
        }
    } = true;

    /// <summary>Enabled, on an object that is active and not on its way out.</summary>
    public bool isRunning { get; private set; }

    protected virtual void onStart() { }
    protected virtual void onPhysicsStep() { }
    protected virtual void onContactBegin(Collider other) { }
    protected virtual void onContactEnd(Collider other) { }

    /// <summary>Once per physics step for each solid collider inside this object's trigger.</summary>
    protected virtual void onOverlap(Collider other) { }
    protected virtual void onUpdate() { }
    protected virtual void onLateUpdate() { }
    protected virtual void onApplicationPause(bool paused) { }

    /// <summary>Only for a component that has started.</summary>
    protected virtual void onDestroy() { }

    private protected virtual void onRunningChanged() { }

    internal void refreshRunning()
    {
        var running = enabled && obj.isLive;
        if (running == isRunning)
            return;
        isRunning = running;
        if (isStarted)
            onRunningChanged();
        else if (running)
            Scenes.queueStart(this);
    }

    /// <summary>An exception ends the one callback; the frame goes on.</summary>
    internal void call(Callback callback, Collider? other = null)
    {
        try
        {
            switch (callback)
            {
                case Callback.Start: onStart(); break;
                case Callback.PhysicsStep: onPhysicsStep(); break;
                case Callback.ContactBegin: onContactBegin(other!); break;
                case Callback.ContactEnd: onContactEnd(other!); break;
                case Callback.Overlap: onOverlap(other!); break;
                case Callback.Update: onUpdate(); break;
                case Callback.LateUpdate: onLateUpdate(); break;
                case Callback.Pause: onApplicationPause(true); break;
                case Callback.Resume: onApplicationPause(false); break;
                case Callback.Destroy: onDestroy(); break;
            }
        }
        catch (Exception e)
        {
            Log.fault(e);
        }
    }
}
