/*
 * Compares the names that the game uses with the assets and templates that exist. Some names are
 * found statically, by reading string literals out of the compiled assembly, and others by
 * reflection over types that put their paths together. The remaining tests build templates, map
 * markers and the station dialog in a running arena, where a missing name throws or is logged.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Treadlands.Tests;

/// <summary>Whatever the game asks for by name exists, however seldom it asks.</summary>
public class ResourceNameTests
{
    private static readonly string ASSETS = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>A builder throws at a missing sprite, colour, clip or child. Scenery picks its look by its place.</summary>
    [Fact]
    public void everyTemplateBuildsOnEveryGround() => Play.inArena(game =>
    {
        // Ground i fills the region in column 11 + i, and the templates are built there at four
        // neighbouring cells, since one place alone would try fewer looks.
        foreach (var (i, ground) in GroundKind.ALL.Index())
        {
            game.replaceRegion(11 + i, 10, ground.code);
            game.teleport(Arena.at((i + 1) * Region.CELLS_IN_REGION, 0));
            foreach (var place in Enumerable.Range(1, 4).Select(n => playerPosition + new Vector2(n, i) * Cell.POINTS_IN_CELL))
                Assert.All(Template.paths, path => Template.find(path)!.instantiate(place.X, place.Y).destroy());
        }
    });

    [Fact]
    public void everyPathAndColourWrittenInTheCodeExists() => Play.run(_ =>
    {
        // Clips are named by their path under the assets folder, with forward slashes and no
        // extension: "a\b.opus" becomes "a/b".
        var clips = Directory.GetFiles(ASSETS, "*.opus", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(ASSETS, file).Replace('\\', '/')[..^".opus".Length]);
        HashSet<string> known = [.. Template.paths, .. clips, .. namesIn("art/atlas.txt"), .. namesIn("art/palette.txt")];

        // One that ends in a slash or a hyphen is only the start of a name.
        var written = stringLiteralsOf(typeof(Texts).Assembly)
            .Where(text => Regex.IsMatch(text, @"^[a-z-]+/[\w /-]*\w$|^[a-z]+-(dark|mid|light)$")).ToList();

        // Assert.All passes on an empty list, so one literal known to be in the code proves that
        // the scan and the pattern still find something.
        Assert.Contains("ui/lock", written);
        Assert.All(written, name => Assert.True(known.Contains(name) || known.Contains("prefabs/" + name) || isStem(name), name));

        // The terrain's tables hold the stems of whole families of names, which its builders look up.
        bool isStem(string name) => known.Any(it => it.StartsWith("terrain/" + name) || it.StartsWith("prefabs/ground/" + name));
    });

    [Fact]
    public void everySoundAndMapMarkerFindsTheTemplateWhosePathItPutsTogether() => Play.inArena(_ =>
    {
        var sounds = typeof(Sound<>).Assembly.GetTypes().Where(type => type.BaseType?.Name == typeof(Sound<>).Name).ToList();
        var markers = typeof(MapMarker).GetFields().Select(field => (MapMarker)field.GetValue(null)!).ToList();
        // Pins the counts so that a reflection query that matches nothing cannot pass; adding a
        // sound or marker means updating them.
        Assert.Equal((19, 8), (sounds.Count, markers.Count));

        // The static property is read from the closed generic base, because GetProperty on the
        // derived type would not return an inherited static.
        var paths = sounds.Select(type => type.BaseType!.GetProperty(nameof(ClickSound.templatePath))!.GetValue(null));
        Assert.All(paths, path => Assert.Contains(path, Template.paths));
        markers.ForEach(marker => marker.create(0, 0));
    });

    [Fact]
    public void everyHullAndItemCanBeFittedAndHasItsPicturesAtTheStation() => Play.inArena(game =>
    {
        // Ids are tried from 1 until the factory answers null, so a gap in the ids would end the
        // loop early.
        for (var id = 1; WeaponFactory.createForId(Arena.tank, id, 1) is { } weapon; id++)
        {
            // Cycles through the hulls from 1 to T07: id T07 - 1 gives T07, and id T07 wraps round
            // to 1.
            player.config.tankType = id % PlayerTankType.T07 + 1;
            if (weapon.isTop)
                game.mount(id);
            else
                game.mount(WeaponId.TOP_GUN_50, slot1: id);
            var dialog = Template.find("prefabs/Canvas Config Dialog")!.instantiate();
            game.step(3);
            dialog.destroy();
        }
    });

    private static IEnumerable<string> namesIn(string index) =>
        File.ReadLines(Path.Combine(ASSETS, index)).Select(line => line.Split(' ')[0]);

    /// <summary>
    /// Walks the metadata heap of strings that method bodies load, starting at 1 because offset 0
    /// holds the empty entry. The file stays open until the enumeration ends.
    /// </summary>
    private static IEnumerable<string> stringLiteralsOf(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            yield return metadata.GetUserString(handle);
    }
}
