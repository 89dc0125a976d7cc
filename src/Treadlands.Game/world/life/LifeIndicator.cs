using Treadlands.Game.Core;

namespace Treadlands.Game.World;

/// <summary>The bar over a damaged object: hit points, then shield. Its owner steps it in every update.</summary>
public sealed class LifeIndicator
{
    /// <summary>World points.</summary>
    public const float BAR_LENGTH = 40;

    // Both in updates. The first keeps a bar from flashing up again over an object that has just come back.
    private const int SHOW_DELAY = 3;
    private const int HIDE_DELAY = 15;

    private static readonly PrefabCache PREFAB = new("prefabs/life-indicator");
    private static readonly Vector2 LEFT_END = new Vector2(-0.33f, 0.7f) * CELL;

    /// <summary>Extra height, for a large object.</summary>
    public float yOffset;

    private SceneObject? indicatorObj;
    private LineRenderer hpLine = null!;
    private LineRenderer shieldLine = null!;
    private int counterToHide;
    private int counterToShow;

    public void onObjectCycle(BaseObj? record)
    {
        if (record == null)
            return;

        var isDamaged = record.hp != record.hpMax || record.shield != record.shieldMax;
        if (record.isDeath)
        {
            destroyIfNot();
            counterToShow = SHOW_DELAY;
        }
        else if (!isDamaged && counterToHide > 0)
        {
            counterToHide--;
            updateBar(record);
        }
        else if (!isDamaged)
        {
            // Only a bar that was shown waits before it comes again: the first damage shows at once.
            if (indicatorObj != null)
                counterToShow = SHOW_DELAY;
            destroyIfNot();
        }
        else if (counterToShow > 0)
        {
            counterToShow--;
        }
        else
        {
            createIfNot();
            counterToHide = HIDE_DELAY;
            updateBar(record);
        }
    }

    public void destroyIfNot()
    {
        indicatorObj?.destroy();
        indicatorObj = null;
    }

    private void createIfNot()
    {
        if (indicatorObj.exists())
            return;

        indicatorObj = PREFAB.instantiate();
        if (indicatorObj == null)
            return;
        hpLine = indicatorObj.find("hp-line").get<LineRenderer>();
        shieldLine = indicatorObj.find("shield-line").get<LineRenderer>();
    }

    private void updateBar(BaseObj record)
    {
        if (!indicatorObj.exists())
            return;

        indicatorObj.position = record.position + new Vector2(0, yOffset) + LEFT_END;
        var pointsPerUnit = BAR_LENGTH / (record.hpMax + record.shieldMax);
        hpLine.end.X = record.hp * pointsPerUnit;
        shieldLine.end.X = (record.hp + record.shield) * pointsPerUnit;
    }
}
