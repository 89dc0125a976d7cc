namespace Treadlands.Headless;

/// <summary>The real game, stepped by hand and played through keys and pointer. One to a process, like the game.</summary>
public sealed class HeadlessGame
{
    public readonly HeadlessHost host;
    public readonly GameLoop loop;
    private readonly SoftwareRenderer renderer = new();

    /// <param name="setUp">For the machine before the game first looks at it, to replace a file that it reads at once.</param>
    public HeadlessGame(string dataFolder, Action<HeadlessHost>? setUp = null)
    {
        if (!DataFolder.claim(dataFolder))
            throw new IOException($"Another copy of the game holds {dataFolder}");
        host = new HeadlessHost(dataFolder);
        setUp?.Invoke(host);
        loop = new GameLoop(host);
        TemplateLibrary.defineAll();
    }

    public float framesPerSecond { get; set; } = 60;

    /// <summary>Gets the mix, frame by frame, while it is set.</summary>
    public List<Vector2>? recording { get; set; }

    /// <summary>Opens the first scene and lets its camera settle.</summary>
    public void start(string scene)
    {
        loop.start(scene);
        step(3);
    }

    public void step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var seconds = 1 / framesPerSecond;
            host.passTime(seconds);
            loop.frame(seconds);
            if (recording == null)
            {
                Mixer.skip(seconds);
                continue;
            }
            var sound = new Vector2[(int)(seconds * Mixer.RATE)];
            Mixer.mix(sound);
            recording.AddRange(sound);
        }
    }

    public void run(float seconds) => step((int)MathF.Ceiling(seconds * framesPerSecond));

    /// <summary>Steps until the condition holds and answers the seconds that took; throws when it never does.</summary>
    public float runUntil(
        Func<bool> condition,
        float mostSeconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames > mostSeconds * framesPerSecond)
                throw new TimeoutException($"Waited {mostSeconds} s in vain for {what}");
            step();
        }
        return frames / framesPerSecond;
    }

    /// <summary>Holds exactly these keys from now on; none lets go of all.</summary>
    public void hold(params ReadOnlySpan<ArrowKey> keys)
    {
        for (var key = ArrowKey.Left; key <= ArrowKey.Up; key++)
            Input.reportKey(key, keys.IndexOf(key) >= 0);
    }

    /// <summary>Moves the pointer to a screen point and presses or releases its button there, for one frame.</summary>
    public void point(Vector2 at, bool down)
    {
        Input.reportPointer(at);
        if (down != Input.fire1Held)
            Input.reportButton(down);
        step();
    }

    /// <summary>A click, and one more frame for what it opened to start.</summary>
    public void click(Vector2 at)
    {
        point(at, down: true);
        point(at, down: false);
        step();
    }

    /// <summary>Clicks where the frontmost element of that name, or with that text, is on screen; a covered one fails.</summary>
    public void click(string nameOrText) => click(element(nameOrText));

    public void click(SceneObject target)
    {
        var rect = target.get<UiRect>();
        target.tryGetInParents<ScrollView>()?.reveal(rect);
        step();
        if (Button.at(rect.screenPosition) is not { } button || button != target.tryGetInParents<Button>())
            throw new InvalidOperationException($"'{target.name}' is no button, or something covers it");
        click(rect.screenPosition);
    }

    /// <summary>Presses the back key, and waits a frame for what it opened to start.</summary>
    public void pressBack()
    {
        Input.reportBack();
        step(2);
    }

    /// <summary>Presses a key by its name for <see cref="Input.reportKeyPress"/>, and waits a frame for what it opened to start.</summary>
    public void pressKey(char key)
    {
        Input.reportKeyPress(key);
        step(2);
    }

    public void drag(Vector2 from, Vector2 to, int frames = 10)
    {
        for (var i = 0; i <= frames; i++)
            point(Vector2.Lerp(from, to, (float)i / frames), down: true);
        point(to, down: false);
    }

    public void resize(int width, int height)
    {
        host.screenSize = (width, height);
        step(3);
    }

    /// <summary>Every such component on an active object of the scene.</summary>
    public List<T> all<T>() where T : Component =>
        [.. Scenes.roots.SelectMany(root => root.getInChildren<T>()).Where(it => it.obj.isLive)];

    /// <summary>The frontmost active interface element with that name or that text.</summary>
    public SceneObject element(string nameOrText) =>
        all<UiRect>().Select(rect => rect.obj)
            .Where(obj => obj.name == nameOrText || obj.tryGet<Label>()?.text == nameOrText)
            .OrderBy(obj => obj.tryGetInParents<Canvas>()!.sortingOrder)
            .LastOrDefault() ?? throw new InvalidOperationException($"Nothing on screen is called '{nameOrText}'");

    /// <summary>Whether some label on screen contains the text.</summary>
    public bool shows(string text) => all<Label>().Any(label => label.enabled && label.text.Contains(text));

    public Bitmap picture() => Bitmap.fromTopRowFirst(renderer.paint(loop.drawList, Screen.width, Screen.height), Screen.width);

    public void savePicture(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, picture().encodePng());
    }

    /// <summary>The errors and exceptions logged so far, which from now on count as expected.</summary>
    public List<string> takeErrors()
    {
        lock (host.messages)
        {
            var errors = host.messages.Where(it => it.level >= LogLevel.Error).Select(it => it.message).ToList();
            host.messages.RemoveAll(it => it.level >= LogLevel.Error);
            return errors;
        }
    }
}
