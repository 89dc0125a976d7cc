using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.World;

namespace Treadlands.Game.Progression;

/// <summary>The dialog at a build point, where one of the four bonus buildings is bought for technology.</summary>
public sealed class BuildDialogController : Dialog
{
    private static readonly PrefabCache PREFAB = new("prefabs/Canvas Buildings");

    private float x, y;

    private static Player player => Instance.GET.player;

    public static void show(float x, float y)
    {
        if (PREFAB.instantiate<BuildDialogController>() is not { } dialog)
            return;
        dialog.communicationId = ActiveCommunications.BUILD_POINT;
        (dialog.x, dialog.y) = (x, y);
    }

    /// <summary>In technology. Each one costs more than the last of its kind, and the two strongest kinds climb faster.</summary>
    public static int calcPrice(string type)
    {
        var count = player.buildings.countOf(type);
        var isSteep = count >= 3 && type is ObjFactory.PLAYER_BUILDING_1 or ObjFactory.PLAYER_BUILDING_4;
        return 20 + count * (isSteep ? 60 : 40);
    }

    public void askBuy(string type, string title, string description)
    {
        ClickSound.createIfNeeded();
        var price = Price.ofTec(calcPrice(type));
        var buy = BuyDialog.paying(price, () => buildAndClose(type));
        BuyDialogController.showDialog(title, description, Texts.askBuildBuyOk, price.res, price.tech, buy);
    }

    private void buildAndClose(string type)
    {
        player.buildings.add(new PlayerBuilding(x, y, type));
        ProjectUtils.findUnmovableInPosition(x, y)?.removeFromWorld();
        ObjFactory.create(type, x, y).updateBaseChunk(true);
        ExplosionBoxTrash.create(x, y);
        BuildSound01.createIfNeeded(x, y);
        Analytics.onBuildingsBuilt(player.buildings.getCount());
        obj.destroy();
    }
}
