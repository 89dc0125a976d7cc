namespace Treadlands.Tests;

/// <summary>
/// The woodland and water regions each have a look of their own. TREADLANDS_PICTURES keeps a picture of each, as the
/// player sees it on arriving.
/// </summary>
public class RegionLookTests
{
    /// <summary>The least colour distance (CIELAB) between the mean colours of two regions' pictures.</summary>
    private const float FLOOR = 8;

    private static readonly (string name, int regionX, int regionY, int cellX, int cellY)[] PLACES =
    [
        ("meadows", 10, 11, 41, 22), ("deep-wood", 10, 12, 28, 36), ("fen", 10, 13, 16, 41), ("lakes", 12, 14, 8, 29),
    ];

    [Fact]
    public void theMeadowsTheDeepWoodTheFenAndTheLakesAreToldApartAtAGlance() => Play.run(game =>
    {
        game.startInArena();
        game.all<Canvas>().ForEach(canvas => canvas.obj.active = false);
        Arena.tank.toughened();

        var looks = PLACES.Select(place =>
        {
            var point = new Vector2(place.regionX, place.regionY) * Region.POINTS_IN_REGION
                + new Vector2(place.cellX, place.cellY) * Cell.POINTS_IN_CELL;
            game.teleport(point);
            game.run(1);
            if (Environment.GetEnvironmentVariable("TREADLANDS_PICTURES") is { } folder)
                game.savePicture(Path.Combine(folder, $"region-{place.name}.png"));
            var pixels = game.picture().pixels;
            return pixels.Aggregate(Vector3.Zero, (sum, pixel) => sum + Perceived.lab(pixel)) / pixels.Length;
        }).ToArray();

        var pairs = PLACES.Index().SelectMany(a => PLACES.Index().Skip(a.Index + 1).Select(b =>
            (names: $"{a.Item.name} and {b.Item.name}", distance: Vector3.Distance(looks[a.Index], looks[b.Index])))).ToArray();
        var table = string.Join(", ", pairs.Select(pair => $"{pair.names} {pair.distance:0.0}"));
        Assert.True(pairs.All(pair => pair.distance >= FLOOR), table);
    });
}
