/*
 * Registers five tip prefabs, each an object with a single component; the game scene looks up
 * tip-04 by its path, so that string must stay the same in both places.
 */
using Treadlands.Game.Progression;

namespace Treadlands.Game.Templates;

/// <summary>The tutorial's tips, which have no look of their own.</summary>
public static class TipTemplates
{
    public static void define()
    {
        Template.define("prefabs/tips/tip-01", o => o.with(new Tip01()));
        Template.define("prefabs/tips/tip-02", o => o.with(new Tip02()));
        Template.define("prefabs/tips/tip-03", o => o.with(new Tip03()));
        Template.define("prefabs/tips/tip-04", o => o.with(new Tip04()));
        Template.define("prefabs/tips/tip-05", o => o.with(new Tip05()));
    }
}
