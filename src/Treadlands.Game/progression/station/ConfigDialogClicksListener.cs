/*
 * Shows the player's mounted weapon, slot items and tank body with the hit point and shield
 * levels, and sells further levels. A click on a card instantiates a chooser, which writes to the
 * player's config and calls notifyUpdateRequired; that reaches the open dialog through the static
 * instance. Level clicks go through offerLevel, whose purchase callback raises the level in the
 * same config. Both ways end in updateButtons, which reads the config afresh, so the dialog keeps
 * no copy that could go stale.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.PlayerTank;
using Treadlands.Game.Weapons;

namespace Treadlands.Game.Progression;

/// <summary>A station's dialog: shows how the tank is fitted out, sells its levels and opens the three choosers.</summary>
public sealed class ConfigDialogClicksListener : Dialog
{
    private const float PORT_HEIGHT = 516;
    private const float LAND_HEIGHT = 413;

    private static readonly PrefabCache TOP_CHOOSER = new("prefabs/Canvas Config Dialog Tower");
    private static readonly PrefabCache SLOT_CHOOSER = new("prefabs/Canvas Config Dialog Slots");
    private static readonly PrefabCache TANK_CHOOSER = new("prefabs/Canvas Config Dialog Tank Types");
    private static ConfigDialogClicksListener? instance;

    public UiRect mainPanel = null!;
    public ConfigBtnPanel panelTop = null!, panelSlot1 = null!, panelSlot2 = null!, panelTank = null!;
    public Label hpText1 = null!, hpText2 = null!, shieldText1 = null!, shieldText2 = null!;
    public IPriceTag hpPrice = null!, shieldPrice = null!;
    private readonly FrameCountdown openedSaveCheck = new(3);

    public ConfigDialogClicksListener() => communicationId = ActiveCommunications.STATION;

    private static Player player => Instance.GET.player;
    private static PlayerVehicleConfig config => player.config;

    /// <summary>
    /// Does nothing while no dialog is registered: instance is set in onStart and cleared in
    /// onDestroy.
    /// </summary>
    public static void notifyUpdateRequired() => instance?.updateButtons();

    public void onTowerSlotClick() => open(TOP_CHOOSER);

    /// <summary>
    /// If instantiate gives null the assignment is skipped. The number is set here, at once,
    /// because the chooser's onStart already reads it for its title and cards.
    /// </summary>
    public void onSlot1Click() => open(SLOT_CHOOSER)?.get<ConfigSlotsClicksListener>().slotNum = 1;

    public void onSlot2Click() => open(SLOT_CHOOSER)?.get<ConfigSlotsClicksListener>().slotNum = 2;

    public void onTankTypeClick() => open(TANK_CHOOSER);

    public void onHpClick()
    {
        Log.info("onHpClick");
        offerLevel(Texts.hpUpgrade, getHpUpgradePrice(), () => config.hpLvl++);
    }

    public void onShieldClick()
    {
        Log.info("onShieldClick");
        offerLevel(Texts.shieldUpgrade, getShieldUpgradePrice(), () => config.shieldLvl++);
    }

    public override void onBgClick()
    {
        // The message is only a warning and does not keep the dialog open; one mounted weapon that
        // can hit flyers is enough to suppress it.
        if (!canHitFly(config.getTopWeapon()) && !canHitFly(config.slot1) && !canHitFly(config.slot2))
            InfoDialogController2.showSimpleOneBtn(Texts.noAirWeapon, ActiveCommunications.NO_AIR_WEAPON);
        close();
    }

    protected override void onStart()
    {
        base.onStart();
        instance = this;
        updateButtons();
        updateHeight();
    }

    protected override void onUpdate()
    {
        // The flag is kept in the preferences, so the event is logged for the first opening only;
        // setting it also stops Tip04 from showing.
        if (openedSaveCheck.cycle() && !Tip04.wasOpened())
        {
            Tip04.setWasOpened();
            Analytics.log(Analytics.EVENT_CONFIG_FIRST_OPEN);
        }
        // Repeated on each update so that the panel follows a turn of the screen while the dialog
        // is open.
        updateHeight();
    }

    protected override void onDestroy()
    {
        base.onDestroy();
        instance = null;
    }

    public static Price getHpUpgradePrice() => Price.ofRes(nextLevelPrice(config.hpLvl));

    public static Price getShieldUpgradePrice() => Price.ofTec(nextLevelPrice(config.shieldLvl));

    /// <summary>
    /// Takes the level held now, not the one being bought, and the first matching arm wins: level 4
    /// costs 1, level 5 costs 2, and from level 1000 on the price stays 10000.
    /// </summary>
    private static int nextLevelPrice(int lvl) => lvl switch
    {
        < 5 => 1,
        < 10 => 2,
        < 15 => 5,
        < 20 => 10,
        < 25 => 20,
        < 40 => 30,
        < 50 => 50,
        < 100 => 100,
        < 1000 => 1000,
        _ => 10000,
    };

    /// <summary>
    /// An id of 0 or less counts as unable to hit flyers, while a positive id that the catalogue
    /// lacks counts as able and so suppresses the warning.
    /// </summary>
    private static bool canHitFly(int id) => id > 0 && (WeaponCatalogue.find(id)?.canHitFly ?? true);

    private static SceneObject? open(PrefabCache chooser)
    {
        ClickSound.createIfNeeded();
        return chooser.instantiate();
    }

    private void offerLevel(string text, Price price, Action raise)
    {
        ClickSound.createIfNeeded();
        BuyDialogController.showDialog(text, price.res, price.tech, BuyDialog.paying(price, () =>
        {
            raise();
            updateButtons();
        }));
    }

    private void updateHeight() => mainPanel.height = ProjectUtils.isLandscape() ? LAND_HEIGHT : PORT_HEIGHT;

    private void updateButtons()
    {
        panelTop.show($"{Texts.CONFIG_TOP}: ", StationItem.find(StationItem.topWeapons, config.getTopWeapon()));
        panelSlot1.show($"{Texts.CONFIG_SLOT_1}: ", StationItem.find(StationItem.slotItems, config.slot1));
        panelSlot2.show($"{Texts.CONFIG_SLOT_2}: ", StationItem.find(StationItem.slotItems, config.slot2));
        // An unknown body id falls back to the first body, whereas an unknown weapon or slot id
        // leaves its card empty.
        panelTank.show("", StationItem.find(StationItem.tankTypes, config.tankType) ?? StationItem.tankTypes[0]);

        hpText1.text = $"{Texts.hpLvl}: {config.hpLvl}";
        hpText2.text = $"{Texts.hpMax}: {(int)PlayerVehicle.calcMaxHp(player)}";
        hpPrice.show(getHpUpgradePrice());
        shieldText1.text = $"{Texts.shieldLvl}: {config.shieldLvl}";
        shieldText2.text = $"{Texts.shieldMax}: {(int)PlayerVehicle.calcMaxShield(player)}";
        shieldPrice.show(getShieldUpgradePrice());
    }
}
