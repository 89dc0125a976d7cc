namespace Treadlands.Engine;

/// <summary>The frame, in its fixed order. A host starts the loop, steps it and shows its draw list.</summary>
public sealed class GameLoop
{
    public readonly DrawList drawList = new();

    public GameLoop(IHost host)
    {
        Application.host = host;
        DataFolder.reportIfUnclaimed();
        Screen.measure();
    }

    public bool isPaused { get; private set; }

    public void start(string firstScene)
    {
        Scenes.load(firstScene);
        Scenes.changeIfAsked();
        DamagedFileException.throwIfFound();
    }

    /// <summary>
    /// Runs one frame. Answers false when there is nothing new to show, and the last picture should stay. Throws the damage
    /// of a file of the game's, found in this frame or in the background, before anything is drawn of a world without it.
    /// </summary>
    public bool frame(float seconds)
    {
        DamagedFileException.throwIfFound();
        Screen.measure();
        if (!isPaused)
        {
            Input.beginFrame();
            Time.advance(seconds);
            Scenes.startNewComponents();
            if (!Scenes.isHeld)
                Physics.runDueSteps();
            Pointer.handle();
            Scenes.update();
            Scenes.destroyMarked();
            DamagedFileException.throwIfFound();
            // A scene that has not been updated yet has an empty world and an unplaced camera.
            if (Scenes.changeIfAsked())
            {
                Input.cancelPointer();
                return false;
            }
        }
        draw();
        DamagedFileException.throwIfFound();
        return true;
    }

    /// <summary>For the host, after a frame has been shown and before the next one starts.</summary>
    public void useSpareTime() => SpareTimeCollector.collectIfDue();

    public void setPaused(bool paused)
    {
        if (paused == isPaused)
            return;
        isPaused = paused;
        Input.releaseAll();
        Mixer.isPaused = paused;
        Scenes.notifyPause(paused);
    }

    /// <summary>
    /// Saves and lets the folder go. After the damage of a file of the game's, the saves are left as they were: what was
    /// loaded since lacks what the file held, and would take the place of what the player had.
    /// </summary>
    public void shutDown()
    {
        var isSound = DamagedFileException.found == null;
        if (isSound)
            Scenes.destroyAll(includingKept: true);
        DataFolder.finishBackgroundWrites();
        if (isSound)
            Prefs.save();
        DataFolder.release();
    }

    private void draw()
    {
        // When the glyph cache fills up it starts afresh, and what was drawn before points at the wrong glyphs.
        var generation = GlyphCache.generation;
        fillDrawList();
        if (generation != GlyphCache.generation)
            fillDrawList();
    }

    private void fillDrawList()
    {
        drawList.clear(Camera.main?.background ?? Color.BLACK);
        if (Camera.main is { } camera)
            Renderer.drawAll(new WorldPainter(drawList, camera));
        Canvas.drawAll(drawList);
    }
}
