/*
 * Drives components from their queued start through their recurring callbacks to destruction. A
 * component waits in the start queue until startNewComponents starts it and enters it in the
 * callback lists that its type overrides. Destroyed objects are only marked at first;
 * destroyMarked later finishes them and clears them out of the lists, so callbacks can destroy
 * objects while those lists are being walked. A scene change is likewise only requested by load
 * and carried out by changeIfAsked.
 */
namespace Treadlands.Engine;

/// <summary>The one current scene: its objects' lives, their callbacks, and the change to another scene.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action> builders = [];
    private static readonly List<SceneObject> rootList = [];
    private static readonly List<Component> starting = [];
    private static readonly List<SceneObject> marked = [];
    private static readonly CallbackList physicsSteps = new("onPhysicsStep");
    private static readonly CallbackList updates = new("onUpdate");
    private static readonly CallbackList lateUpdates = new("onLateUpdate");
    private static readonly CallbackList pauses = new("onApplicationPause");
    private static string? requested;
    private static SceneObject? holder;

    public static string current { get; private set; } = "";
    public static IReadOnlyList<SceneObject> roots => rootList;

    /// <summary>
    /// Turns false by itself once the holder is destroyed, so a hold needs no release.
    /// </summary>
    internal static bool isHeld => holder.exists();

    public static void define(string name, Action build) => builders.Add(name, build);

    /// <summary>Replaces the current scene at the end of this frame.</summary>
    public static void load(string name) =>
        requested = builders.ContainsKey(name) ? name : throw new ArgumentException($"No scene is named '{name}'");

    /// <summary>Until this root object is destroyed it alone is updated, and physics stands still.</summary>
    public static void holdFor(SceneObject root) => holder = root;

    internal static void addRoot(SceneObject obj) => rootList.Add(obj);

    // Searched from the end: an object that gets a parent has nearly always just been made.
    internal static void removeRoot(SceneObject obj) => rootList.RemoveAt(rootList.LastIndexOf(obj));

    internal static void mark(SceneObject obj) => marked.Add(obj);

    /// <summary>
    /// The flag keeps a component that is switched off and on again before its start from being
    /// queued, and so started, twice.
    /// </summary>
    internal static void queueStart(Component component)
    {
        if (!component.isQueued)
            starting.Add(component);
        component.isQueued = true;
    }

    internal static void startNewComponents()
    {
        // Walked by index because onStart may create components; they join the end of the queue
        // and start in this same pass.
        for (var i = 0; i < starting.Count; i++)
        {
            var component = starting[i];
            // Cleared before the check, so that a component skipped here because it is not running
            // is queued again when it next runs.
            component.isQueued = false;
            if (!component.isRunning)
                continue;
            // Set before onStart, so that switching the component off and on inside it does not
            // queue a second start.
            component.isStarted = true;
            physicsSteps.addIfOverridden(component);
            updates.addIfOverridden(component);
            lateUpdates.addIfOverridden(component);
            pauses.addIfOverridden(component);
            component.call(Callback.Start);
        }
        starting.Clear();
    }

    internal static void physicsStep()
    {
        startNewComponents();
        physicsSteps.call(Callback.PhysicsStep);
    }

    internal static void update()
    {
        startNewComponents();
        updates.call(Callback.Update, isHeld ? holder : null);
        // What the updates created starts here, in time for its first late update in the same
        // frame.
        startNewComponents();
        lateUpdates.call(Callback.LateUpdate, isHeld ? holder : null);
        startNewComponents();
    }

    internal static void notifyPause(bool paused) => pauses.call(paused ? Callback.Pause : Callback.Resume);

    internal static void destroyMarked()
    {
        if (marked.Count == 0)
            return;
        // A destruction callback may mark more.
        for (var i = 0; i < marked.Count; i++)
            marked[i].finishDestruction();
        marked.Clear();

        rootList.RemoveAll(static obj => obj.isDestroyed);
        physicsSteps.removeDestroyed();
        updates.removeDestroyed();
        lateUpdates.removeDestroyed();
        pauses.removeDestroyed();
        Renderer.removeDestroyed();
        // Starts what the destruction callbacks created, which may in turn mark objects again.
        startNewComponents();
    }

    internal static void destroyAll(bool includingKept)
    {
        // What a destruction callback creates belongs to the old scene too.
        do
        {
            // Each pass finishes the marked objects, then marks the roots that remain; the loop
            // ends when a pass finds none to mark.
            destroyMarked();
            foreach (var root in rootList.Where(root => includingKept || !root.survivesSceneChange))
                root.destroy();
        }
        while (marked.Count > 0);
    }

    internal static bool changeIfAsked()
    {
        if (requested is not { } name)
            return false;
        // Cleared before anything else runs, so that a load called by a destruction callback or by
        // the builder stays requested for the next change.
        requested = null;
        destroyAll(includingKept: false);
        current = name;
        builders[name]();
        startNewComponents();
        return true;
    }
}
