/*
 * Calls define() on each group of templates in turn, which fills the registries that scenes and
 * prefab lookups read. Scenes come first without harm, since only their builders are stored there.
 * Those builders look up prefabs by path when a scene opens, so the whole list has to be done by
 * then.
 */
namespace Treadlands.Game.Templates;

/// <summary>Defines every resource path and the three scenes. A host calls it once, before the first scene.</summary>
public static class TemplateLibrary
{
    public static void defineAll()
    {
        SceneTemplates.define();
        SoundTemplates.define();
        DialogTemplates.define();
        MenuDialogTemplates.define();
        StoreTemplates.define();
        BuildTemplates.define();
        TipTemplates.define();
        QuestTemplates.define();
        StationTemplates.define();
        MapTemplates.define();
        GroundTemplates.define();
        CliffTemplates.define();
        ObstacleTemplates.define();
        DecorBuildingTemplates.define();
        SkyTemplates.define();
        FeedbackTemplates.define();
        GroundUnitTemplates.define();
        AircraftTemplates.define();
        TowerTemplates.define();
        PickUpTemplates.define();
        ZoneTemplates.define();
        InteractionTemplates.define();
        TrapTemplates.define();
        PlayerTemplates.define();
        EffectTemplates.define();
        ProjectileTemplates.define();
        WeaponTemplates.define();
    }
}
