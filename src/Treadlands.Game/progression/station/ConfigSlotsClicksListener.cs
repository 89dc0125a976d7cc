/*
 * Lets the player fill slot 1 or slot 2 from one shared list of items. slotNum decides which
 * config field mountedId reads and writes, while ItemChooser does the buying, mounting and
 * redrawing.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Weapons;

namespace Treadlands.Game.Progression;

/// <summary>Chooses the item of one slot.</summary>
public sealed class ConfigSlotsClicksListener : ItemChooser
{
    /// <summary>1 or 2; set before the chooser starts.</summary>
    public int slotNum = 1;
    public Label title = null!;

    public override StationItem[] items => StationItem.slotItems;

    protected override int mountedId
    {
        get => slotNum == 1 ? config.slot1 : config.slot2;
        set
        {
            if (slotNum == 1)
                config.slot1 = value;
            else
                config.slot2 = value;
        }
    }

    private static PlayerVehicleConfig config => player.config;

    protected override bool isForbidden(int id) => isSimilarWeaponUsedOnAnotherSlot(id);

    protected override void onStart()
    {
        title.text = slotNum == 1 ? Texts.CONFIG_SLOT_1 : Texts.CONFIG_SLOT_2;
        base.onStart();
    }

    private static bool isPlacedDrone(int id) => id is WeaponId.PLACED_DRONE or WeaponId.PLACED_DRONE_D;

    /// <summary>
    /// Compares with the slot that is not being edited: with slotNum 1 that is slot2. The same id
    /// is refused, and the two placed drones count as one kind, so either blocks the other.
    /// </summary>
    private bool isSimilarWeaponUsedOnAnotherSlot(int id)
    {
        var other = slotNum == 1 ? config.slot2 : config.slot1;
        return other == id || (isPlacedDrone(other) && isPlacedDrone(id));
    }
}
