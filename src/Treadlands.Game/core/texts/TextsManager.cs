/*
 * Turns a TextKey into the string currently held by the matching static field of Texts. The TEXTS
 * table pairs each listed key with a small function that reads one field, so a lookup sees
 * whatever the field holds at that moment. Before the lookup, get calls initIfNot, which on its
 * first completed run lets TextsRu overwrite the fields when the language is Russian. Code that
 * reads Texts directly does not pass through get, so it depends on initIfNot having run earlier.
 */
namespace Treadlands.Game.Core;

/// <summary>Chooses the language, once per process, and finds the text of a <see cref="TextKey"/>.</summary>
public static class TextsManager
{
    /// <summary>
    /// Becomes true after the first completed initIfNot, whatever the language was, and nothing
    /// here sets it back. A later change of Application.language therefore has no effect on the
    /// texts.
    /// </summary>
    private static bool inited;

    /// <summary>Read when asked, since the language may replace the texts after the start.</summary>
    private static readonly Dictionary<TextKey, Func<string>> TEXTS = new()
    {
        [TextKey.MenuStart] = () => Texts.menuStart,
        [TextKey.MenuSettings] = () => Texts.menuSettings,
        [TextKey.MenuAbout] = () => Texts.menuAbout,
        [TextKey.MenuExit] = () => Texts.menuExit,
        [TextKey.CommonOk] = () => Texts.commonOk,
        [TextKey.AboutText] = () => Texts.aboutText,
        [TextKey.SettingsTitle] = () => Texts.settingsTitle,
        [TextKey.CommonDone] = () => Texts.commonDone,
        [TextKey.ExitTitle] = () => Texts.exitTitle,
        [TextKey.ExitConfirm] = () => Texts.exitConfirm,
        [TextKey.CommonCancel] = () => Texts.commonCancel,
        [TextKey.ConfigurationTitle] = () => Texts.configuration,
        [TextKey.StoreTitle] = () => Texts.storeTitle,
        [TextKey.StoreAdsRes] = () => Texts.storeAdsRes,
        [TextKey.StoreAdsTech] = () => Texts.storeAdsTech,
        [TextKey.CommonBuy] = () => Texts.commonBuy,
        [TextKey.CommonCancelLow] = () => Texts.commonCancelLow,
        [TextKey.Gun50] = () => Texts.CONFIG_GUN_50,
        [TextKey.Gun50Desc] = () => Texts.CONFIG_GUN_50_DESC,
        [TextKey.Rockets01] = () => Texts.CONFIG_ROCKETS_1,
        [TextKey.Rockets01Desc] = () => Texts.CONFIG_ROCKETS_1_DESC,
        [TextKey.Rockets02] = () => Texts.CONFIG_ROCKETS_2,
        [TextKey.Rockets02Desc] = () => Texts.CONFIG_ROCKETS_2_DESC,
        [TextKey.Gun150] = () => Texts.CONFIG_GUN_150,
        [TextKey.Gun150Desc] = () => Texts.CONFIG_GUN_150_DESC,
        [TextKey.Laser] = () => Texts.CONFIG_LASER,
        [TextKey.LaserDesc] = () => Texts.CONFIG_LASER_DESC,
        [TextKey.Waves] = () => Texts.CONFIG_WAVE,
        [TextKey.WavesDesc] = () => Texts.CONFIG_WAVE_DESC,
        [TextKey.RGun] = () => Texts.CONFIG_R_GUN,
        [TextKey.RGunDesc] = () => Texts.CONFIG_R_GUN_DESC,
        [TextKey.PlasmaGun] = () => Texts.CONFIG_PLASMA_GUN,
        [TextKey.PlasmaGunDesc] = () => Texts.CONFIG_PLASMA_GUN_DESC,
        [TextKey.Gun20] = () => Texts.CONFIG_GUN_20,
        [TextKey.Gun20Desc] = () => Texts.CONFIG_GUN_20_DESC,
        [TextKey.Drone01] = () => Texts.CONFIG_DRONE_1,
        [TextKey.Drone01Desc] = () => Texts.CONFIG_DRONE_1_DESC,
        [TextKey.Drone02] = () => Texts.CONFIG_DRONE_2,
        [TextKey.Drone02Desc] = () => Texts.CONFIG_DRONE_2_DESC,
        [TextKey.Drone03] = () => Texts.CONFIG_DRONE_3,
        [TextKey.Drone03Desc] = () => Texts.CONFIG_DRONE_3_DESC,
        [TextKey.ArtSupport] = () => Texts.CONFIG_ART,
        [TextKey.ArtSupportDesc] = () => Texts.CONFIG_ART_DESC,
        [TextKey.Drone08] = () => Texts.CONFIG_DRONE_8,
        [TextKey.Drone08Desc] = () => Texts.CONFIG_DRONE_8_DESC,
        [TextKey.Drone09] = () => Texts.CONFIG_DRONE_9,
        [TextKey.Drone09Desc] = () => Texts.CONFIG_DRONE_9_DESC,
        [TextKey.AddShield] = () => Texts.CONFIG_SHIELD,
        [TextKey.AddShieldDesc] = () => Texts.CONFIG_SHIELD_DESC,
        [TextKey.Regen] = () => Texts.CONFIG_REGEN,
        [TextKey.RegenDesc] = () => Texts.CONFIG_REGEN_DESC,
        [TextKey.ShootingTrap] = () => Texts.CONFIG_MINES_SHOOTING,
        [TextKey.ShootingTrapDesc] = () => Texts.CONFIG_MINES_SHOOTING_DESC,
        [TextKey.AboutPrivacyText] = () => Texts.aboutPrivacyText,
        [TextKey.StoreSubTitle] = () => Texts.storeSubTitle,
        [TextKey.AboutStoreText] = () => Texts.aboutStoreText,
        [TextKey.TankBody01] = () => Texts.tankBody01,
        [TextKey.TankBody01Desc] = () => Texts.tankBody01Desc,
        [TextKey.TankBody02] = () => Texts.tankBody02,
        [TextKey.TankBody02Desc] = () => Texts.tankBody02Desc,
        [TextKey.TankBody03] = () => Texts.tankBody03,
        [TextKey.TankBody03Desc] = () => Texts.tankBody03Desc,
        [TextKey.TankBody04] = () => Texts.tankBody04,
        [TextKey.TankBody04Desc] = () => Texts.tankBody04Desc,
        [TextKey.BuildTitle] = () => Texts.buildingTitle,
        [TextKey.BuildLab] = () => Texts.buildingLab,
        [TextKey.BuildLabDesc] = () => Texts.buildingLabDesc,
        [TextKey.BuildWorkshop] = () => Texts.buildingWorkshop,
        [TextKey.BuildWorkshopDesc] = () => Texts.buildingWorkshopDesc,
        [TextKey.BuildRC] = () => Texts.buildingResearchCenter,
        [TextKey.BuildRCDesc] = () => Texts.buildingResearchCenterDesc,
        [TextKey.BuildEC] = () => Texts.buildingEngineeringCenter,
        [TextKey.BuildECDesc] = () => Texts.buildingEngineeringCenterDesc,
        [TextKey.StoreTankTypesTip] = () => Texts.storeTanksTip,
        [TextKey.Rockets03] = () => Texts.CONFIG_ROCKETS_3,
        [TextKey.FireGun] = () => Texts.CONFIG_FIRE_GUN,
        [TextKey.HotWeapon] = () => Texts.CONFIG_HOT_WEAPON,
        [TextKey.HotWeaponDesc] = () => Texts.CONFIG_HOT_WEAPON_DESC,
        [TextKey.HotEngine] = () => Texts.CONFIG_HOT_ENGINE,
        [TextKey.HotEngineDesc] = () => Texts.CONFIG_HOT_ENGINE_DESC,
        [TextKey.PriceDots] = () => Texts.PRICE_DOTS,
        [TextKey.GoodDeal] = () => Texts.GOOD_DEAL,
        [TextKey.TankBody05] = () => Texts.tankBody05,
        [TextKey.TankBody05Desc] = () => Texts.tankBody05Desc,
        [TextKey.TankBody06] = () => Texts.tankBody06,
        [TextKey.TankBody06Desc] = () => Texts.tankBody06Desc,
        [TextKey.TankBody07] = () => Texts.tankBody07,
        [TextKey.TankBody07Desc] = () => Texts.tankBody07Desc,
        [TextKey.PrivacyAdProvider] = () => Texts.aboutPrivacyText2,
    };

    /// <summary>
    /// Can be called any number of times: once inited is true, the condition stops at its first
    /// operand and the language is not even read. It is public so that startup code can settle the
    /// language before anything reads Texts without going through get.
    /// </summary>
    public static void initIfNot()
    {
        // The match is exact and case-sensitive: "ru" selects Russian, while "RU" or "ru-RU" would
        // leave the fields of Texts as they are.
        if (!inited && Application.language == "ru")
            TextsRu.overrideTexts();
        // Set after the override, not before it: if overrideTexts throws, the flag stays false and
        // the next call tries again. It is also set for other languages, so the check is made only
        // once for them too.
        inited = true;
    }

    /// <summary>
    /// Returns the field's present string, so a caller that keeps the result will not see later
    /// changes to Texts. With the language "ru", get(TextKey.MenuStart) runs the override if
    /// needed, then reads Texts.menuStart and returns "ИГРАТЬ".
    /// </summary>
    public static string get(TextKey key)
    {
        // Has to come before the text is read, or the first lookup could return the wording from
        // before the override.
        initIfNot();
        // A key without an entry in TEXTS throws instead of showing a blank label, so a new
        // TextKey member needs its own line in the table. The table is filled through the indexer,
        // where a repeated key silently replaces the earlier entry rather than failing.
        return TEXTS.TryGetValue(key, out var text)
            ? text()
            : throw new ArgumentOutOfRangeException(nameof(key), key, "No such text");
    }
}
