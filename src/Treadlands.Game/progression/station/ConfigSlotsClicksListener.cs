namespace Treadlands.Game;

/// <summary>Chooses the item of one slot.</summary>
public sealed class ConfigSlotsClicksListener : ItemChooser
{
    /// <summary>1 or 2; set before the chooser starts.</summary>
    public int slotNum = 1;
    public Label title = null!;

    public override StationItem[] items => StationItem.slotItems;

    protected override int mountedId
    {
        get => slot(slotNum);
        set => slot(slotNum) = value;
    }

    protected override bool isForbidden(int id) => isSimilarWeaponUsedOnAnotherSlot(id);

    protected override void onStart()
    {
        title.text = slotNum == 1 ? Texts.CONFIG_SLOT_1 : Texts.CONFIG_SLOT_2;
        base.onStart();
    }

    private static ref int slot(int number) => ref number == 1 ? ref player.config.slot1 : ref player.config.slot2;

    private static bool isPlacedDrone(int id) => id is WeaponId.PLACED_DRONE or WeaponId.PLACED_DRONE_D;

    private bool isSimilarWeaponUsedOnAnotherSlot(int id)
    {
        var other = slot(slotNum == 1 ? 2 : 1);
        return other == id || (isPlacedDrone(other) && isPlacedDrone(id));
    }
}
