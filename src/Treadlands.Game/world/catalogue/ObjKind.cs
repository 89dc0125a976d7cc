using Treadlands.Game.Core;

namespace Treadlands.Game.World;

/// <summary>One row of the catalogue. Regeneration is per second, the respawn interval in milliseconds.</summary>
/// <param name="deathReward">What its death pays the player, whoever dealt the blow; a boss's alone.</param>
public sealed record ObjKind(
    string code,
    string template,
    ObjTraits traits = ObjTraits.None,
    int alliance = Alliance.DEFAULT,
    float hp = 0,
    float shield = 0,
    float shieldRegen = 3,
    int respInterval = 50_000,
    float extraHitCells = 0,
    DeathBlast blast = DeathBlast.Common,
    Price? deathReward = null)
{
    public readonly string templatePath = "prefabs/" + template;

    public bool has(ObjTraits trait) => (traits & trait) != 0;
}
