namespace Treadlands.Headless;

/// <summary>A machine with no window, on which time passes only when told and every run goes the same way.</summary>
public sealed class HeadlessHost(string dataFolder) : IHost
{
    private const long START_OF_TIME = 1_800_000_000_000;

    public readonly List<(LogLevel level, string message)> messages = [];
    public readonly List<Uri> openedAddresses = [];
    private readonly Queue<Action> waitingTasks = [];
    private readonly Dictionary<string, string> replacedFiles = [];
    private double seconds;
    private int seed = 1;

    public (int width, int height) screenSize { get; set; } = (1280, 720);
    public int refreshRate { get; set; } = 60;
    public string language { get; set; } = "en";
    public string dataFolder { get; } = dataFolder;
    public long wallClockMillis => START_OF_TIME + (long)(seconds * 1000);

    /// <summary>Whether background tasks get real threads, or else run in order before the next frame.</summary>
    public bool usesThreads { get; set; }

    public string pathOfShippedFile(string name) =>
        replacedFiles.GetValueOrDefault(name) ?? Path.Combine(AppContext.BaseDirectory, name);

    /// <summary>Has the game read these bytes in place of a file that it ships with.</summary>
    public void replaceShippedFile(string name, byte[] bytes)
    {
        var folder = Directory.CreateDirectory(Path.Combine(dataFolder, "shipped")).FullName;
        File.WriteAllBytes(replacedFiles[name] = Path.Combine(folder, name.Replace('/', '-')), bytes);
    }

    /// <summary>Has the game find nothing where a file that it ships with should be.</summary>
    public void removeShippedFile(string name) => replacedFiles[name] = Path.Combine(dataFolder, "shipped", "none", name);

    /// <summary>Set before the game starts, for another run of luck.</summary>
    public void seedWith(int first) => seed = first;

    public int nextRandomSeed() => Interlocked.Increment(ref seed);

    /// <summary>Told of every sync of the data folder, from the thread that writes.</summary>
    public Action? folderSynced { get; set; }

    public void syncFolder(string path) => folderSynced?.Invoke();

    public void openAddress(Uri address) => openedAddresses.Add(address);

    public void runInBackground(Action task)
    {
        if (usesThreads)
            Task.Run(task);
        else
            waitingTasks.Enqueue(task);
    }

    public void log(LogLevel level, string message)
    {
        lock (messages)
            messages.Add((level, message));
    }

    /// <summary>Moves the wall clock on and runs the waiting background tasks, without a frame.</summary>
    public void passTime(double by)
    {
        seconds += by;
        while (waitingTasks.TryDequeue(out var task))
            task();
    }
}
