/*
 * Checks the log file by what is left on disk. Each test hands FreshProcess.run a callback that
 * opens the log, writes to it and closes it, and then reads the file in this instance's folder.
 * xunit makes a new instance for each case, so no case sees another's folder, and Dispose removes
 * it afterwards.
 */
using System.Text.RegularExpressions;

namespace Treadlands.Tests;

public sealed partial class LogFileTests : IDisposable
{
    private readonly SaveFolder folder = new();

    private string log => folder.pathOf(LogFile.NAME);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void theLogWorksBeforeThereIsAHostAndItsFileGetsEveryLineWithItsTime()
    {
        // Held in a local so that the callback captures the string and not the test instance.
        var path = folder.path;
        var text = "";
        FreshProcess.run(() =>
        {
            // No host, no window: what a start-up says before either exists.
            Log.warning("The window has no icon");
            Log.error("an error");
            Log.info("only for the terminal");
            Log.fault(new InvalidOperationException("caught"));
            // A null result is what the tests take as success. The lines logged before this call
            // must still reach the file, in their order.
            Assert.Null(LogFile.open(path));
            Log.warning("after the file opened");
            Log.fatal("the end");
            LogFile.close();
            text = File.ReadAllText(Path.Combine(path, LogFile.NAME));
        });
        var lines = text.Split('\n');
        Assert.StartsWith("Treadlands ", lines[0]);
        string[] expected =
            ["warning: The window has no icon", "error: an error", "fault: System.InvalidOperationException: caught",
                "warning: after the file opened", "stopped: the end"];
        // Only lines that begin with a time are compared, with the time cut off, so the heading in
        // the first line drops out.
        Assert.Equal(expected, lines.Where(line => TIMED().IsMatch(line)).Select(line => TIMED().Replace(line, "")));
        Assert.DoesNotContain("only for the terminal", text);
    }

    public enum Linked { Nothing, Log, LastRun }

    [Theory]
    [InlineData(Linked.Nothing)]
    [InlineData(Linked.Log)]
    [InlineData(Linked.LastRun)]
    public void eachStartBeginsANewLogKeepsTheLastRunsAndWritesThroughNoLink(Linked linked)
    {
        using var elsewhere = new SaveFolder();
        var outside = elsewhere.pathOf("someone else's");
        File.WriteAllText(outside, "theirs");
        File.WriteAllText(log, "the last run");
        if (linked != Linked.Nothing)
        {
            // Linking the log itself deletes "the last run", so nothing is left to keep. Linking
            // the previous log leaves that text in place, and it must then replace the link.
            var at = linked == Linked.Log ? log : log + DataFolder.PREVIOUS;
            File.Delete(at);
            File.CreateSymbolicLink(at, outside);
        }

        var path = folder.path;
        FreshProcess.run(() =>
        {
            Assert.Null(LogFile.open(path));
            Log.warning("this run");
            LogFile.close();
        });

        Assert.Equal("theirs", File.ReadAllText(outside));
        Assert.Null(new FileInfo(log).LinkTarget);
        Assert.Contains("this run", File.ReadAllText(log));
        Assert.DoesNotContain("the last run", File.ReadAllText(log));
        if (linked != Linked.Log)
            Assert.Equal("the last run", File.ReadAllText(log + DataFolder.PREVIOUS));
        else
            Assert.False(File.Exists(log + DataFolder.PREVIOUS), "a link is no log of the game's to keep");
    }

    [Fact]
    public void theLogStopsShortOfAMegabyteAndStillTakesTheFaultThatEndsTheGame()
    {
        var path = folder.path;
        FreshProcess.run(() =>
        {
            // This does not keep lines out of the file: the assertions below still find them
            // there.
            Log.enabled = false;
            LogFile.open(path);
            var line = new string('x', 1000);
            // These lines offer about two million bytes, and the file must end between nine tenths
            // of MOST_BYTES and MOST_BYTES. The fatal line comes after the full notice and must
            // still fit.
            for (var i = 0; i < 2000; i++)
                Log.warning($"{i} {line}");
            Log.fatal("the fault that ended it");
            LogFile.close();
        });
        var text = File.ReadAllText(log);
        Assert.InRange(new FileInfo(log).Length, LogFile.MOST_BYTES * 9 / 10, LogFile.MOST_BYTES);
        Assert.Contains("The log is full", text);
        Assert.EndsWith("stopped: the fault that ended it\n", text);
    }

    [GeneratedRegex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} ")]
    private static partial Regex TIMED();
}
