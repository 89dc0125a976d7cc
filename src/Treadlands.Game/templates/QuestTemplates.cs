/*
 * Registers the prefabs for a quest's target and for its radar. The target has a turning ring, a
 * picture of the goods and four arrows, which arrow() places from their headings alone.
 * QuestTarget and QuestRadar go on the root objects, above the named children.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Progression;

namespace Treadlands.Game.Templates;

/// <summary>What a quest shows in the world: the marker at its target, and the scouts' radar.</summary>
public static class QuestTemplates
{
    private const float ARROW_DISTANCE = 62;

    public static void define()
    {
        Template.define("prefabs/quest-target", o => o
            .child("ring", ring => ring.sprite("quests/ring", Layer.ZONES + 5).with(new Rotator { speed = 14 }))
            .child("goods", goods => goods.sprite("quests/goods", Layer.PICK_UPS).shadow(Layer.SHADOWS, distance: 2))
            .child("arrow1", it => arrow(it, heading: 0))
            .child("arrow2", it => arrow(it, heading: 180))
            .child("arrow3", it => arrow(it, heading: 90))
            .child("arrow4", it => arrow(it, heading: 270))
            .with(new QuestTarget()));

        Template.define("prefabs/quest-radar-1", o => o
            .sprite("quests/radar-dish", Layer.CROWNS + 2).shadow(Layer.CROWNS + 1, distance: 5)
            .detail("quests/radar-sweep", Layer.CROWNS, size: 2)
            .child("mount", mount => mount.sprite("quests/radar-mount", Layer.PICK_UPS).shadow(Layer.SHADOWS, distance: 2))
            .with(new QuestRadar()));
    }

    /// <summary>An arrow stands back from the middle and points at it.</summary>
    private static void arrow(SceneObject o, float heading)
    {
        // The minus sign puts the arrow on the side away from where it faces. Headings 0 and 180
        // therefore land on opposite sides of the target, each facing inward, and 90 and 270 fill
        // the other two.
        var place = Geometry.direction(heading) * -ARROW_DISTANCE;
        o.at(place.X, place.Y, heading).sprite("quests/arrow", Layer.CROWNS + 4).shadow(Layer.CROWNS + 3, distance: 4);
    }
}
