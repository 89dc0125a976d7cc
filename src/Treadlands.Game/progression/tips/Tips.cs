/*
 * Defines the tips that open by nearness, each giving BaseTip its text, its preference key and,
 * where the defaults do not suit, its reach and delay. The keys record which tips are confirmed,
 * so a changed key makes its tip appear again.
 */
using Treadlands.Game.Core;

namespace Treadlands.Game.Progression;

/// <summary>How to drive.</summary>
public sealed class Tip01() : BaseTip("tip_01", reachCells: 3.5f, startupDelay: 0.5f)
{
    protected override string text => Texts.tip01;

    /// <summary>
    /// The event also carries the language in which the tip was read.
    /// </summary>
    protected override void onConfirmed() =>
        Analytics.log(Analytics.EVENT_TIP_01, new Dictionary<string, object> { [Analytics.PARAM_LANG] = Application.language });
}

/// <summary>The information panel.</summary>
public sealed class Tip02() : BaseTip("tip_02")
{
    protected override string text => Texts.tip02;

    protected override void onConfirmed() => Analytics.log(Analytics.EVENT_TIP_02);
}

/// <summary>Hit points and shield.</summary>
public sealed class Tip03() : BaseTip("tip_03")
{
    protected override string text => Texts.tip03;

    protected override void onConfirmed() => Analytics.log(Analytics.EVENT_TIP_03);
}

/// <summary>Quests and the map.</summary>
public sealed class Tip05() : BaseTip("tip_05", reachCells: 2.5f)
{
    protected override string text => Texts.tip05;
}
