using Xunit.Abstractions;

namespace Treadlands.Tests;

/// <summary>
/// Every unit, tower and trap, drawn by the game on each ground, must stand out from it at a glance.
/// TREADLANDS_PICTURES keeps the pictures of the sheet.
/// </summary>
public class SilhouetteTests(ITestOutputHelper output)
{
    /// <summary>The least mean colour distance (CIELAB) between a silhouette's outer band and the ground around it.</summary>
    private const float FLOOR = 25;

    /// <summary>How far into a silhouette its outer band reaches, in world points: the outline and just within.</summary>
    private const float BAND = 2.5f;

    private const int COLUMNS = 5, ROWS = 4;
    private const float PITCH_X = 3, PITCH_Y = 2;

    /// <summary>Whatever takes a side, but the player's own tank, then the traps that can be seen, in catalogue order.</summary>
    private static readonly string[] SHEET =
    [
        .. ObjFactory.allKinds.Where(kind => kind.alliance != Alliance.DEFAULT && kind.code != ObjFactory.PLAYER)
            .Select(kind => kind.code),
        .. ObjFactory.allKinds.Where(kind => kind.template.StartsWith("map-mine", StringComparison.Ordinal) && kind.has(ObjTraits.Interactable))
            .Select(kind => kind.code),
    ];

    [Fact]
    public void everyUnitTowerAndTrapStandsOutOnEveryGround()
    {
        var weakest = "";
        try
        {
            Play.run(game => weakest = measureAll(game));
        }
        finally
        {
            output.WriteLine(weakest);
        }
    }

    private static string measureAll(HeadlessGame game)
    {
        // Each look of each ground where the game shows it: the plain looks in regions of no look of their own, and each
        // region's own looks in that region, one in its west half and the next in its east half.
        var plainRegions = MapController.getRegionsIndices().Where(region => RegionLook.of(region) == RegionLook.PLAIN);
        (XYInt region, Landscape[] lands)[] stages =
        [
            .. plainRegions.Zip(Landscape.ALL, (region, land) => (region, new[] { land })),
            .. RegionLook.regions.Select(region => (region, RegionLook.of(region).grounds)),
        ];
        foreach (var (region, lands) in stages)
            replaceGround(game, region, lands);
        game.resize(1920, 1080);
        game.startInArena();
        game.run(0.5f);
        game.all<Canvas>().ForEach(canvas => canvas.obj.active = false);
        Time.timeScale = 0;

        var found = new List<(string ground, string type, float contrast)>();
        foreach (var (region, lands) in stages)
        {
            for (var half = 0; half < lands.Length; half++)
            {
                var middle = new Vector2(region.x, region.y) * Region.POINTS_IN_REGION
                    + new Vector2((half + 0.5f) / lands.Length * Region.CELLS_IN_REGION, 15) * Cell.POINTS_IN_CELL;
                for (var page = 0; page * COLUMNS * ROWS < SHEET.Length; page++)
                {
                    var centre = middle + new Vector2(0, 10 * page) * Cell.POINTS_IN_CELL;
                    found.AddRange(measurePage(game, lands[half], centre, page));
                }
            }
        }

        var byGround = found.GroupBy(it => it.ground).Select(them =>
            $"{them.Key}: mean {them.Average(it => it.contrast):0.0}, least {them.Min(it => it.contrast):0.0}");
        var least = found.OrderBy(it => it.contrast).Take(25).Select(it => $"{it.contrast,6:0.0}  {it.type} on {it.ground}");
        var weakest = string.Join('\n', [.. byGround, .. least]);
        Assert.False(found.Any(it => it.contrast < FLOOR), weakest);
        return weakest;
    }

    /// <summary>Makes a region empty ground, split from west to east between the grounds of the looks.</summary>
    private static void replaceGround(HeadlessGame game, XYInt region, Landscape[] lands)
    {
        const int SIDE = Region.CELLS_IN_REGION;
        var ground = new Pixel[SIDE * SIDE];
        for (var i = 0; i < ground.Length; i++)
            ground[i] = Color.fromHex(lands[i % SIDE * lands.Length / SIDE].kind.code).toPixel();
        game.replaceRegion(region.x, region.y);
        game.host.replaceShippedFile($"assets/regions/g{region.x}_{region.y}.png", new Bitmap(SIDE, SIDE, ground).encodePng());
    }

    private static IEnumerable<(string, string, float)> measurePage(HeadlessGame game, Landscape land, Vector2 centre, int page)
    {
        var types = SHEET.Skip(page * COLUMNS * ROWS).Take(COLUMNS * ROWS).ToArray();
        var slots = types.Select((_, i) => centre + slotOffset(i)).ToArray();
        game.teleport(centre);
        // Loose stones, logs and birds would be taken for part of the silhouette beside them.
        var (regionX, regionY) = (Region.getIndexForWorldPosition(centre.X), Region.getIndexForWorldPosition(centre.Y));
        var region = Instance.GET.gameData.regions.get(regionX, regionY)!;
        foreach (var scatter in region.chunks.Cast<Chunk>().SelectMany(chunk => chunk.objects.FindAll(isScatter)))
        {
            scatter.removeFromCurrentChunk();
            scatter.destroy();
        }
        var records = types.Zip(slots, (type, slot) =>
        {
            var record = ObjFactory.create(type, slot.X, slot.Y);
            record.updateBaseChunk(true);
            return record;
        }).ToArray();
        game.runUntil(() => records.All(record => record.sceneObject != null), mostSeconds: 2);
        game.step(2);
        // Traps are measured as they look when the player has come near enough to see them.
        foreach (var trap in game.all<HiddenTrap>())
        {
            trap.enabled = false;
            foreach (var renderer in trap.obj.getInChildren<Renderer>().Where(renderer => renderer.alpha == 0))
                renderer.alpha = 1;
        }
        foreach (var renderer in game.all<PlayerVehicle>().SelectMany(vehicle => vehicle.obj.getInChildren<Renderer>()))
            renderer.enabled = false;
        game.step();

        var all = game.picture();
        if (Environment.GetEnvironmentVariable("TREADLANDS_PICTURES") is { } folder)
            game.savePicture(Path.Combine(folder, $"sheet-{land.ramp}-{page + 1}.png"));
        var shown = game.all<Renderer>().ToDictionary(renderer => renderer, renderer => renderer.enabled);
        var background = Camera.main!.background;
        Bitmap paint(Func<Renderer, bool> shows, Color behind)
        {
            foreach (var (renderer, enabled) in shown)
                renderer.enabled = enabled && shows(renderer);
            Camera.main!.background = behind;
            game.step();
            return game.picture();
        }

        // The light of a region falls on the ground as on all that stands on it.
        bool isGround(Renderer renderer) => renderer.layer is < Layer.WATER or Layer.REGION_LIGHT;
        bool isSilhouettePart(Renderer renderer) =>
            !isGround(renderer) && renderer.layer is not (Layer.SHADOWS or Layer.AIR_SHADOWS);
        var onMagenta = paint(isSilhouettePart, new Color(1, 0, 1));
        var onGreen = paint(isSilhouettePart, new Color(0, 1, 0));
        var bare = paint(isGround, background);
        paint(_ => true, background);
        foreach (var record in records)
        {
            record.removeFromCurrentChunk();
            record.destroy();
        }

        var pixelsPerPoint = Camera.main!.pixelsPerUnit;
        var band = (int)MathF.Ceiling(BAND * pixelsPerPoint);
        // What is more than half opaque: a pixel that shows the two backgrounds alike.
        var isSilhouette = new bool[all.pixels.Length];
        for (var i = 0; i < isSilhouette.Length; i++)
        {
            var (a, b) = (onMagenta.pixels[i], onGreen.pixels[i]);
            isSilhouette[i] = Math.Abs(a.r - b.r) + Math.Abs(a.g - b.g) + Math.Abs(a.b - b.b) < 3 * 255 / 2;
        }
        for (var i = 0; i < types.Length; i++)
        {
            var box = slotBox(slots[i], pixelsPerPoint);
            yield return (land.ramp, types[i], contrast(all, bare, isSilhouette, box, band));
        }
    }

    private static bool isScatter(BaseObj record) => BaseObj.isActiveDecorType(record.type) || record.type == ObjFactory.BIRD_01;

    private static Vector2 slotOffset(int index) =>
        new Vector2(index % COLUMNS - (COLUMNS - 1) / 2f, index / COLUMNS - (ROWS - 1) / 2f) * new Vector2(PITCH_X, PITCH_Y)
        * Cell.POINTS_IN_CELL;

    private static (int left, int bottom, int right, int top) slotBox(Vector2 offset, float pixelsPerPoint)
    {
        var middle = Screen.size / 2 + (offset - Camera.main!.obj.position) * pixelsPerPoint;
        var half = new Vector2(PITCH_X, PITCH_Y) * Cell.POINTS_IN_CELL * pixelsPerPoint / 2;
        return ((int)(middle.X - half.X), (int)(middle.Y - half.Y), (int)(middle.X + half.X), (int)(middle.Y + half.Y));
    }

    /// <summary>The mean distance of the band's colours from the mean colour of the bare ground in the slot.</summary>
    private static float contrast(
        Bitmap all, Bitmap bare, bool[] isSilhouette, (int left, int bottom, int right, int top) box, int band)
    {
        var width = all.width;
        var ground = Vector3.Zero;
        var count = 0;
        for (var y = box.bottom; y < box.top; y++)
        {
            for (var x = box.left; x < box.right; x++)
            {
                ground += Perceived.lab(bare.pixels[x + y * width]);
                count++;
            }
        }
        ground /= count;

        bool inside(int x, int y) =>
            x >= box.left && x < box.right && y >= box.bottom && y < box.top && isSilhouette[x + y * width];

        var distance = 0f;
        var banded = 0;

        for (var y = box.bottom; y < box.top; y++)
        {
            for (var x = box.left; x < box.right; x++)
            {
                if (!inside(x, y) || (inside(x - band, y) && inside(x + band, y) && inside(x, y - band) && inside(x, y + band)))
                    continue;
                distance += Vector3.Distance(Perceived.lab(all.pixels[x + y * width]), ground);
                banded++;
            }
        }
        return banded == 0 ? 0 : distance / banded;
    }
}
