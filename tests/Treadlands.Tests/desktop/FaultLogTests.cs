/*
 * Checks that faults are appended to a log, that a full log is moved aside, and that a failure to
 * write stays silent. xUnit makes a new instance for each test, so each has a temporary folder of
 * its own, which Dispose deletes.
 */
using Treadlands.Desktop;

namespace Treadlands.Tests;

public sealed class FaultLogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string log => Path.Combine(folder, FaultLog.FILE);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void faultsGoAfterOneAnotherUntilTheLogIsFullThenTheOldOnesMoveAside()
    {
        var dataFolder = Path.Combine(folder, "not yet made");
        FaultLog.write(dataFolder, "first fault");
        FaultLog.write(dataFolder, "second fault");
        var text = File.ReadAllText(Path.Combine(dataFolder, FaultLog.FILE));
        Assert.True(inOrder(text, "first fault", "second fault"), text);

        var large = new string('x', 70 * 1024);
        // One entry may exceed the limit, since the size only matters to the next write: that one
        // moves the log to ".prev" and starts anew.
        FaultLog.write(folder, large);
        FaultLog.write(folder, "newest fault");
        FaultLog.write(folder, "after it");
        var (kept, current) = (File.ReadAllText(log + ".prev"), File.ReadAllText(log));
        Assert.True(kept.Contains(large) && !kept.Contains("newest fault"), "the full log is kept aside whole");
        Assert.True(!current.Contains(large) && inOrder(current, "newest fault", "after it"), current);
    }

    [Fact]
    public void aLogThatCannotBeWrittenThrowsNothingMore()
    {
        // A file stands where the data folder should be, so no folder can be made there.
        File.WriteAllText(Path.Combine(folder, "file"), "");
        FaultLog.write(Path.Combine(folder, "file"), "the fault");
        Assert.False(File.Exists(Path.Combine(folder, "file", FaultLog.FILE)));
    }

    /// <summary>
    /// A missing first text gives -1 and fails the pattern; a missing second one gives -1 and fails
    /// the comparison.
    /// </summary>
    private static bool inOrder(string text, string first, string then) =>
        text.IndexOf(first, StringComparison.Ordinal) is >= 0 and var at && at < text.IndexOf(then, StringComparison.Ordinal);
}
