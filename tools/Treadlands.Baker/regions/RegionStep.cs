/*
 * Reads the legend once, then bakes each plan against it. A plan is parsed whole before its first
 * image is written, so a faulty one leaves no partial set of its own.
 */
namespace Treadlands.Baker;

/// <summary>Turns every region's text plan into its objects, ground and quest images.</summary>
public sealed class RegionStep() : BakeStep("regions", "regions")
{
    public override void bake(string sources, string output)
    {
        var legend = new Legend(Path.Combine(sources, "legend.txt"));
        foreach (var file in filesIn(sources, "*.plan"))
        {
            var plan = new RegionPlan(file, legend);
            var path = Path.Combine(output, "regions", nameOf(sources, file));
            var (folder, name) = (Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".png");
            plan.objects.write(Path.Combine(folder, name));
            plan.ground.write(Path.Combine(folder, "g" + name));
            // Object and ground images are written even when empty; a quest image appears only if
            // some pixel is not 0.
            if (!plan.quests.isEmpty)
                plan.quests.write(Path.Combine(folder, "q", name));
        }
    }
}
