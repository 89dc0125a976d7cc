namespace Treadlands.Game.Templates;

/// <summary>The order in which the world is drawn, from the bottom. The gaps leave room for a template's own parts.</summary>
public static class Layer
{
    public const int ABYSS = -10;
    public const int GROUND = 0;
    public const int EDGE_SHADOWS = 20;
    public const int GROUND_DECOR = 30;
    public const int WATER = 40;
    public const int MARKS = 50;
    public const int ZONES = 60;
    public const int SHADOWS = 70;
    public const int PICK_UPS = 80;
    public const int HULLS = 90;
    public const int TURRETS = 100;
    public const int CROWNS = 110;
    public const int AIR_SHADOWS = 120;
    public const int REGION_LIGHT = 125;
    public const int PROJECTILES = 130;
    public const int EFFECTS = 140;
    public const int CLOUDS = 150;
    public const int PLAYER = 155;
    public const int AIRCRAFT = 160;
    public const int DUST = 170;
    public const int BARS = 180;
    public const int TEXTS = 190;
}
