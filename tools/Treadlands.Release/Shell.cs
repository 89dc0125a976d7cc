/*
 * Starts an outside program in a given folder and blocks until it exits. A program that can't be
 * started or a nonzero exit code becomes a ReleaseException, which the main program prints before
 * returning 1.
 */
using System.Diagnostics;

namespace Treadlands.Release;

/// <summary>Runs the programs that the release is made with, and stops it when one fails.</summary>
public static class Shell
{
    public static void run(string program, string arguments, string folder)
    {
        using var process = start(program, arguments, folder);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new ReleaseException($"'{program} {arguments}' failed with exit code {process.ExitCode}");
    }

    /// <summary>Runs a program and returns what it printed.</summary>
    public static string read(string program, string arguments, string folder)
    {
        using var process = start(program, arguments, folder, readOutput: true);
        // Reading to the end comes before the wait: a child that fills the pipe would block on its
        // write and never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output
            : throw new ReleaseException($"'{program} {arguments}' failed with exit code {process.ExitCode}");
    }

    /// <summary>
    /// Standard error is not redirected even when output is read, so a failing program's own
    /// message still reaches the console.
    /// </summary>
    private static Process start(string program, string arguments, string folder, bool readOutput = false)
    {
        try
        {
            return Process.Start(new ProcessStartInfo(program, arguments)
            {
                WorkingDirectory = folder,
                RedirectStandardOutput = readOutput,
            })!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new ReleaseException($"{program} is missing{(program == "mksquashfs" ? ": apt-get install squashfs-tools" : "")}");
        }
    }
}
