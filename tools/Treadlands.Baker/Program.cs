/*
 * Runs the command that the shape of the arguments picks, and answers with an exit code: 0 when
 * done, 1 for a bad source, 2 for wrong usage, which includes a zoom that is no number.
 */
using Treadlands.Baker;
using Treadlands.Baker.Audio;

try
{
    switch (args)
    {
        case ["bake", var sources, var output]:
            BakeStep[] steps = [new ArtStep(), new IconStep(), new RegionStep(), new AudioStep()];
            foreach (var step in steps)
                step.runIfChanged(sources, output);
            return 0;

        case ["preview", var sources, var output, var prefix, var zoom] when float.TryParse(zoom, out var pixelsPerUnit):
            ArtStep.preview(sources, output, prefix, pixelsPerUnit);
            return 0;

        default:
            Console.Error.WriteLine("usage: bake ASSETS OUTPUT | preview ASSETS OUTPUT SPRITE-PREFIX PIXELS-PER-UNIT");
            return 2;
    }
}
catch (Exception e) when (e.GetBaseException() is BakeException bad)
{
    // Drawings are rendered in parallel, so the exception may arrive wrapped in an
    // AggregateException; its base exception is the one with the place.
    Console.Error.WriteLine(bad.Message);
    return 1;
}
