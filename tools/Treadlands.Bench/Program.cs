using System.Diagnostics;
using Treadlands.Bench;
using Treadlands.Desktop;

var scenarios = new Dictionary<string, Action<HeadlessGame>>
{
    ["fight"] = HeavyFight.measureLogic,
    ["window"] = HeavyFight.measureInWindow,
    ["drive"] = Tour.measureFrames,
    ["idle"] = QuietSpot.measureGarbage,
    ["save"] = QuietSpot.measureSave,
    ["heap"] = Tour.measureHeap,
};

// Not part of the default run: three players who each play a whole game, and a long drive.
if (args is ["long-drive"])
    return run(Tour.measureLongDrive);
if (args is ["pace"])
    return Pace.playAll();
if (args is ["pace", var player] && Pace.PLAYERS.ContainsKey(player))
    return run(game => Pace.play(game, player));
if (args is [var name] && scenarios.TryGetValue(name, out var scenario))
    return run(scenario);
if (args.Length > 0)
{
    Console.Error.WriteLine($"usage: Treadlands.Bench [{string.Join(" | ", scenarios.Keys)} | pace | long-drive]");
    return 2;
}

// The game is one to a process, so each scenario gets its own.
return scenarios.Keys.Max(each =>
{
    using var process = Process.Start(Environment.ProcessPath!, each);
    process.WaitForExit();
    return process.ExitCode;
});

static int run(Action<HeadlessGame> scenario)
{
    var folder = Directory.CreateTempSubdirectory("treadlands-bench-");
    var game = new HeadlessGame(folder.FullName);
    game.host.usesThreads = true;
    Precompiler.startInBackground();
    scenario(game);
    game.loop.shutDown();
    folder.Delete(recursive: true);

    var errors = game.takeErrors();
    errors.ForEach(Console.Error.WriteLine);
    return errors.Count == 0 ? 0 : 1;
}
