using Treadlands.Desktop;
using Treadlands.Game.Core;
using Treadlands.Game.Templates;

BuildConfig.quietenLogIfRelease();
DiagnosticPipes.removeOwnIfShipped();
FaultLog.keep();
try
{
    var options = Options.parse(args);
    if (options.wantsHelp)
    {
        Console.WriteLine(Options.HELP);
        return 0;
    }

    if (!DataFolder.claim(options.dataFolder))
    {
        var message = $"the game is already running with its saves in {options.dataFolder}";
        throw new StartUpException(message, exitCode: 1, isForThePlayer: true);
    }
    // Only the copy that holds the folder starts its log anew.
    if (LogFile.open(options.dataFolder) is { } cause)
        Log.warning($"The log cannot be kept in {options.dataFolder}: {cause}");

    using var quit = new QuitSignals();
    Precompiler.startInBackground();
    using var window = new Window(options.pixels);
    using var audio = new AudioDevice();
    var loop = new GameLoop(new DesktopHost(window, options.dataFolder));
    TemplateLibrary.defineAll();
    loop.start(options.scene);
    try
    {
        new MainLoop(loop, window, audio).run(quit);
    }
    finally
    {
        // Whatever else ended the game, it does not cost the player's progress.
        loop.shutDown();
    }
    // Told while the window is still there, as a game started from a launcher has no terminal; but a game told to stop by
    // a signal may have nobody at its screen, and must not wait for an answer.
    if (DataFolder.whySavingFails is { } why)
    {
        var message = $"Your progress could not be saved in {options.dataFolder}: {why}";
        Log.notice($"Treadlands: {message}");
        if (!quit.received)
            MessageBox.showError(message);
        return FaultLog.UNSAVED_EXIT_CODE;
    }
    return 0;
}
catch (StartUpException e)
{
    Log.notice($"Treadlands: {e.Message}");
    if (e.isForThePlayer)
        MessageBox.show(e.Message);
    return e.exitCode;
}
catch (Exception e) when (DamagedFileException.found is { } damage)
{
    // The player is told which file; the log keeps where it was found, and whatever else went wrong after it.
    Log.error(damage.ToString());
    if (DamagedFileException.within(e) != damage)
        Log.error(e.ToString());
    Log.fatal(damage.Message);
    MessageBox.showError(damage.Message);
    return FaultLog.EXIT_CODE;
}
catch (Exception e)
{
    // The saves are written by now; the fault goes where a player without a terminal can find it.
    Log.fatal(e.ToString());
    return FaultLog.EXIT_CODE;
}
finally
{
    LogFile.close();
}
