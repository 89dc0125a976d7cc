using Treadlands.Desktop;
using Treadlands.Game.Templates;

DiagnosticPipes.removeOwnIfShipped();
FaultLog.keepIn(Options.defaultDataFolder);
try
{
    var options = Options.parse(args);
    FaultLog.keepIn(options.dataFolder);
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
        // Whatever ended the game, it does not cost the player's progress.
        loop.shutDown();
    }
    return 0;
}
catch (StartUpException e)
{
    Console.Error.WriteLine($"Treadlands: {e.Message}");
    if (e.isForThePlayer)
        StartUpException.showInBox(e.Message);
    return e.exitCode;
}
catch (Exception e)
{
    // The saves are written by now; the fault goes where a player without a terminal can find it.
    FaultLog.write(e.ToString());
    return FaultLog.EXIT_CODE;
}
