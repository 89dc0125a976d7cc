/*
 * Fades a coloured overlay in while the player's tint time runs down, and out in the last hazard's
 * colour once it is spent.
 */
using Treadlands.Game.Core;

namespace Treadlands.Game.Screens;

/// <summary>Colours the screen while the player stands in a hazard, and clears it afterwards.</summary>
public sealed class ScreenTintPanelBehaviour(Graphic image) : Component
{
    private const float MAX_ALPHA = 0.5f;
    private const float ALPHA_PER_SECOND = 0.7f;

    protected override void onStart() => image.alpha = 0;

    protected override void onUpdate()
    {
        var player = Instance.GET.player;
        var inHazard = player.screenTintTime > 0;
        if (inHazard)
        {
            player.screenTintTime -= Time.deltaTime;
            image.color = player.screenTintColor.withAlpha(image.alpha);
        }
        // A full fade takes about 0.7 seconds (0.5 / 0.7), and a change of direction continues
        // from the present alpha.
        image.alpha = ProjectMath.moveTowards(image.alpha, inHazard ? MAX_ALPHA : 0, ALPHA_PER_SECOND * Time.deltaTime);
        image.enabled = image.alpha > 0;
    }
}
