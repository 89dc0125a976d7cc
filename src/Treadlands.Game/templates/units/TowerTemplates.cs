using Treadlands.Game.Enemies;

namespace Treadlands.Game.Templates;

/// <summary>Towers, the bunker and the underground drills, each drawn with the sprites of its own name.</summary>
public static class TowerTemplates
{
    private const float RADIUS = 27;

    public static void define()
    {
        tower<Tower50>("tower-50");
        tower<Tower50_2>("tower-50-2");
        tower<Tower50_3>("tower-50-3");
        tower<Tower150>("tower-150");
        tower<Tower2>("tower-2");
        tower<TowerRocket>("tower-rocket");
        tower<TowerBunker1>("tower-bunker-1", hasTurret: false);
        tower<TowerStation>("tower-station", hasWreck: true);
        tower<TowerStation2>("tower-station-2", hasWreck: true);
        tower<TowerStation3>("tower-station-3", hasWreck: true);
        tower<TowerStation4>("tower-station-4", hasWreck: true);

        drill<UndergroundDrill01>("underground-drill-1");
        drill<UndergroundDrill02>("underground-drill-2");
    }

    private static void tower<T>(string name, bool hasTurret = true, bool hasWreck = false) where T : Tower, new() =>
        Template.define($"prefabs/{name}", o =>
        {
            var tower = o.sprite($"towers/{name}", Layer.HULLS).shadow(Layer.SHADOWS, distance: 4).circle(RADIUS).add(new T());
            if (hasTurret)
                o.addTurret($"towers/{name}-top");

            // Under the hulls: a wreck has no collider, and tanks drive over it.
            if (hasWreck)
                tower.destroyedStateObj = new SceneObject("wreck", o).sprite($"towers/{name}-wreck", Layer.ZONES).inactive();
        });

    private static void drill<T>(string name) where T : UndergroundDrill01, new() =>
        Template.define($"prefabs/{name}", o => o
            .sprite($"towers/{name}", Layer.ZONES).circle(RADIUS - 3)
            .child("body", body => body.detail($"towers/{name}-body", Layer.HULLS).shadow(Layer.SHADOWS))
            .with(new T()));
}
