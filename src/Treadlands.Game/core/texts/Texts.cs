/*
 * Keeps the game's wording in static fields that can be assigned, so a translation replaces a text
 * by writing to its field, and a field it leaves alone stays English. LocalText copies a text to
 * its label once, at its start, so a replacement has to come before that to be seen there. Apart
 * from the count in lvlBorderInfo2, the numbers are typed into the wording and do not follow the
 * game's values: changing a damage, price or bonus elsewhere means editing the text here and in
 * the translation.
 */
using Treadlands.Game.Objects;

namespace Treadlands.Game.Core;

/// <summary>Everything the player reads, in English until <see cref="TextsRu"/> replaces it.</summary>
public static class Texts
{
    // Common buttons
    public static string commonOk = "OK";
    public static string commonDone = "DONE";
    public static string commonBuy = "Buy";
    /// <summary>
    /// Differs from commonCancelLow just in its capitals. The letter case is part of the text, so a
    /// translation has to set both fields.
    /// </summary>
    public static string commonCancel = "CANCEL";
    public static string commonCancelLow = "Cancel";
    public static string commonFor = "for";

    // The window
    public static string pausedTitle = "Paused";
    public static string pausedHint = "Click the window to go on";

    // Bonus buildings
    public static string buildings = "Spec. buildings";
    public static string askBuildBuyOk = "Build";
    public static string buildingTitle = "Choose a building";
    public static string buildingLab = "Laboratory";
    /// <summary>
    /// The four bonuses come in the order in which PlayerBuildingsCache.set counts its kinds:
    /// shield regeneration, hit points, shield, damage. Each figure is for one building, so by this
    /// text three laboratories give +3 a second.
    /// </summary>
    public static string buildingLabDesc = "Shield regen +1 / sec.";
    public static string buildingWorkshop = "Workshop";
    public static string buildingWorkshopDesc = "Additional HP: +1";
    public static string buildingResearchCenter = "Research center";
    public static string buildingResearchCenterDesc = "Additional shield: +1";
    public static string buildingEngineeringCenter = "Engineering center";
    /// <summary>
    /// Agrees with Player.getDamageTotalMult, which adds a hundredth for each building counted for
    /// damage: at level 11 with three of them it gives 1 + 0.10 + 0.03 = 1.13.
    /// </summary>
    public static string buildingEngineeringCenterDesc = "Damage: +1%";

    // Quests
    public static string newQuest = "New task";
    /// <summary>
    /// Three kinds of task have words of thanks here: checkout, combat help and repair. Scouting,
    /// destroying and finding an artifact have none.
    /// </summary>
    public static string questCheckoutCompletion = "Welcome!\nWe have something for you.";
    public static string questSosCombatCompletion = "Thank you!\nYou saved me. Take some resources.";
    public static string questSosFixCompletion = "Thanks for saving!\nI thought I was stuck here.";
    /// <summary>
    /// Stands for having no task, which the player's record keeps as Quest.TYPE_EMPTY.
    /// </summary>
    public static string questDescEmpty = "You have no active task now. It will be arrived soon.";
    /// <summary>
    /// In the descriptions of the six kinds of task, the part before the line break is a heading,
    /// and it repeats the matching questShort text word for word. Reword the two together, or the
    /// same task goes by two names.
    /// </summary>
    public static string questDescScout = "Scouting\nFollow the arrow to the marked point and set up a radar there.";
    public static string questDescCheckout =
        "Checkout\nFriends have put supplies aside for you. Follow the arrow and collect them.";
    public static string questDescDestroy = "Destroy\nThe enemy has raised a new tower. Follow the arrow and bring it down.";
    public static string questDescSosCombat =
        "Help\nAn ally is under attack. Follow the arrow, defeat the enemy and talk to the crew.";
    public static string questDescSosFix = "Repair\nAn allied tank has broken down. Follow the arrow and help its crew.";
    public static string questDescArtifact =
        "Find Artifact\nWe have picked up the signal of an artifact. Follow the arrow, but expect guards.";
    public static string questShortScout = "Scouting";
    public static string questShortCheckout = "Checkout";
    public static string questShortDestroy = "Destroy";
    public static string questShortSosCombat = "Help";
    public static string questShortSosFix = "Repair";
    public static string questShortArtifact = "Find Artifact";

    // Levels of the player and of weapons
    public static string level = "Level";
    public static string experience = "Experience";
    /// <summary>
    /// The part that the level gives is Player.getDamageLvlMult: nothing at level 1, 1% for each
    /// level after it, so 10% at level 11. The total adds the damage buildings to that.
    /// </summary>
    public static string damageBonus = "Damage bonus";
    public static string damageBonusTotal = "Total";
    /// <summary>
    /// The player's level ends at Player.LVL_MAX, 999, and a turret weapon's at WeaponLvls.MAX_LVL,
    /// 3.
    /// </summary>
    public static string maxLvl = "Max level!";
    public static string newLvl = "New level!";
    public static string gunLvl = "LV.";
    public static string gunImprovement = "Gun improvement";
    public static string gunLvlRequired = "Another improvement required";
    public static string gunLvlBuyRequired = "Gun improvement.\nFirst you need to buy this weapon";

    // The menu and its dialogs
    public static string menuStart = "PLAY";
    public static string menuSettings = "SETTINGS";
    public static string menuAbout = "ABOUT";
    public static string menuExit = "EXIT";
    /// <summary>
    /// The pieces are joined with no space added between them, so the line breaks inside the quotes
    /// do all the layout: two in a row leave a blank line. The counts of regions and artifacts are
    /// spelled out as words and have to be changed by hand.
    /// </summary>
    public static string aboutText =
        "Nineteen regions. Sixteen artifacts. One tank.\n\nDesign, code, art and music: the Treadlands team.\n" +
        "Set in Roboto, under the SIL Open Font License.";
    public static string aboutPrivacyText = "Privacy policy";
    public static string aboutPrivacyText2 = "Your personal data";
    public static string aboutStoreText = "Support the game";
    public static string settingsTitle = "Settings";
    public static string exitTitle = "Leave the game?";
    public static string exitConfirm = "EXIT";
    public static string configuration = "Configuration";

    // The store
    public static string storeTitle = "Store";
    public static string storeSubTitle = "Watch a short video and take a free bonus";
    /// <summary>
    /// The amount appears again in storeAdsResSuccess, as the 25 of storeAdsTech does in
    /// storeAdsTechSuccess. Offer and thanks must name the same number, and both must match what is
    /// really granted.
    /// </summary>
    public static string storeAdsRes = "30 resources";
    public static string storeAdsTech = "25 technology";
    public static string storeAdsResSuccess = "Good!\n30 resources received.";
    public static string storeAdsTechSuccess = "Good!\n25 technology received.";
    public static string storeErrorShowAds = "Something went wrong.\nCheck your internet connection or try later";
    public static string storeTanksTip = "New tanks are sold at stations";
    public static string adsSkip = "Skip";
    public static string adsRewardIn = "Reward in";
    public static string adsSlogan = "Explore. Upgrade. Build.";

    // Settings: each label states what is in force now
    public static string settingsDamageShow = "DAMAGE: SHOW";
    public static string settingsDamageHide = "DAMAGE: HIDE";
    /// <summary>
    /// Settings.isSecondaryParticlesEnabled draws the line between the two states: a value of
    /// exactly 1 is on, and anything else is off.
    /// </summary>
    public static string settingsParticlesAll = "PARTICLES: ALL";
    public static string settingsParticlesMin = "PARTICLES: MIN";
    public static string settingsSoundsOn = "SOUNDS: ON";
    public static string settingsSoundsOff = "SOUNDS: OFF";
    public static string settingsMusicOn = "MUSIC: ON";
    public static string settingsMusicOff = "MUSIC: OFF";
    /// <summary>
    /// MIN does not mean none: Settings.setTracksLow removes the marks of other vehicles but leaves
    /// the player's own for 4 seconds. The full setting is 5 seconds for others and 6 for the
    /// player.
    /// </summary>
    public static string settingsTracksMin = "TRACKS: MIN";
    public static string settingsTracksAll = "TRACKS: ALL";

    // Stations, artifacts and borders
    public static string stationChanged = "Station changed";
    public static string artifact = "Artifact";
    public static string lvlBorderInfo1 =
        "You need 3 artifacts to cross this border. Artifacts are hidden somewhere in the world.";
    /// <summary>
    /// The count is put in once, when the class initialises its fields, so the text follows the
    /// constant in LvlBorder02. A translation that replaces the field has to put the number in
    /// again itself, while the 3 of lvlBorderInfo1 is plain text.
    /// </summary>
    public static string lvlBorderInfo2 =
        $"You need {LvlBorder02.CNT_TO_DESTROY} artifacts to cross this border. Artifacts are hidden somewhere in the world.";
    public static string hpUpgrade = "Durability upgrade";
    public static string shieldUpgrade = "Shield upgrade";
    public static string price = "Price";
    public static string hpLvl = "Durability lvl";
    public static string shieldLvl = "Shield lvl";
    public static string hpMax = "Max HP";
    public static string shieldMax = "Max shield";

    // The offer after a death
    public static string askReturnRes1 = "You have lost resources: ";
    public static string askReturnRes2 = ". Return part of them after watching a short promotional video?";
    public static string canReturn = "Can return: ";
    /// <summary>
    /// Built like the question above: with 12 between the halves it reads "Resources returned: 12."
    /// The second half is nothing but the full stop, so a language that needs words after the
    /// number can place them there.
    /// </summary>
    public static string returnResSucces1 = "Good!\nResources returned: ";
    public static string returnResSucces2 = ".";

    // Statistics
    public static string leftInfoRes = "Resources";
    public static string leftInfoTech = "Technology";
    public static string leftInfoArtifacts = "Artifacts";
    public static string leftInfoHp = "HP";
    public static string leftInfoBosses = "Bosses";
    public static string leftInfoShield = "shield";
    public static string leftInfoTotalHp = "Total HP";
    public static string leftInfoTotalShield = "Total shield";
    public static string leftInfoTotalShieldRegen = "Shield regen";
    public static string leftInfoSpeed = "Speed";

    // Tips
    public static string tip01 =
        "Welcome!\nTouch and hold the screen to move\n(mouse drag, WASD or arrow keys)";
    public static string tip02 = "Basic information is displayed in the left corner. Click on it for details";
    /// <summary>
    /// A new game starts with 100 hit points and 20 shield, the fallbacks that Player uses when
    /// nothing is stored.
    /// </summary>
    public static string tip03 = "Your tank has durability (HP) and shield. Shield is restored over time";
    public static string tip04 = "Station is near. Tap on dialog icon to open configuration";
    public static string tip05 =
        "Good!\nKeep moving and adventures will find you.\n\nOpen the map in the right corner if you get lost";
    /// <summary>
    /// By the descriptions below, the gun A-150 and the artillery support hit ground targets only,
    /// so a tank armed with just these has nothing against aircraft.
    /// </summary>
    public static string noAirWeapon = "Warning: no anti-aircraft weapon selected!";

    // Tank bodies
    public static string tankTypesTitle = "Tank body";
    /// <summary>
    /// The first hull is the yardstick, with +0% throughout, and the percentages of the others are
    /// read against it. On the 100 hit points of a new game, the +20% of the second hull makes 120
    /// and the -25% of the third makes 75.
    /// </summary>
    public static string tankBody01 = "Tank: M-001";
    public static string tankBody01Desc = "Medium. HP +0% Shield +0%\nSpeed +0%";
    public static string tankBody02 = "Tank: H-35-2";
    public static string tankBody02Desc = "Heavy. HP +20% Shield +0%\nSpeed -10%";
    public static string tankBody03 = "Tank: L-15-26";
    public static string tankBody03Desc = "Light. HP -25% Shield -25%\nSpeed +15%";
    public static string tankBody04 = "Tank: M-86";
    public static string tankBody04Desc = "Medium. HP -10% Shield +40%\nSpeed +0%";
    public static string tankBody05 = "Tank: L-18";
    public static string tankBody05Desc = "Light. HP -30% Shield +0%\nSpeed +12%";
    public static string tankBody06 = "Tank: M-91";
    public static string tankBody06Desc = "Medium. HP -20% Shield +50%\nSpeed +2%";
    public static string tankBody07 = "Tank: M-92";
    public static string tankBody07Desc = "Medium. HP -15% Shield +35%\nSpeed +5%";

    // Places on the tank
    public static string CONFIG_TOP = "Top";
    public static string CONFIG_SLOT_1 = "Slot 1";
    public static string CONFIG_SLOT_2 = "Slot 2";
    /// <summary>
    /// The wording for a place with nothing mounted, which PlayerVehicleConfig keeps as the id -1.
    /// </summary>
    public static string EMPTY = "Empty";

    // Turret weapons: a name, a short name where a button needs one, and a description for each level
    public static string CONFIG_GUN_50 = "Gun A-50";
    /// <summary>
    /// The description without a number is for level 1, and _2 and _3 are for the levels after it,
    /// up to WeaponLvls.MAX_LVL. A further level would need a text for each weapon, since
    /// WeaponLvls.pick gives the first of its values for any level but 2 and 3. The reload here is
    /// 1 second, so damage per second equals damage per shot: 20, 25 and 30.
    /// </summary>
    public static string CONFIG_GUN_50_DESC = "Damage: 20. Reload: 1s.\nDistance: medium";
    public static string CONFIG_GUN_50_DESC_2 = "Damage: 25. Reload: 1s.\nDistance: medium";
    public static string CONFIG_GUN_50_DESC_3 = "Damage: 30. Reload: 1s.\nDistance: medium";
    public static string CONFIG_ROCKETS_1 = "Rockets R-1";
    /// <summary>
    /// Weapons compare by damage over reload: 30 / 1.4 is about 21 a second at level 1, 35 / 1.4 is
    /// 25 at level 2, and 45 / 1.4 is about 32 at level 3. The reload stays the same through the
    /// levels, so all of the gain is in the damage.
    /// </summary>
    public static string CONFIG_ROCKETS_1_DESC = "Damage: 30. Reload: 1.4s.\nDistance: medium. Speed: slow";
    public static string CONFIG_ROCKETS_1_DESC_2 = "Damage: 35. Reload: 1.4s.\nDistance: medium. Speed: slow";
    public static string CONFIG_ROCKETS_1_DESC_3 = "Damage: 45. Reload: 1.4s.\nDistance: medium. Speed: slow";
    public static string CONFIG_ROCKETS_2 = "Rockets R-2";
    public static string CONFIG_ROCKETS_2_DESC = "Damage: 25. Reload: 1.6s.\nDistance: medium. Follow target";
    public static string CONFIG_ROCKETS_2_DESC_2 = "Damage: 30. Reload: 1.6s.\nDistance: medium. Follow target";
    public static string CONFIG_ROCKETS_2_DESC_3 = "Damage: 40. Reload: 1.6s.\nDistance: medium. Follow target";
    public static string CONFIG_GUN_150 = "Gun A-150";
    /// <summary>
    /// The large damage goes with a long reload: 50 / 2 is 25 a second, then 30, then 37.5 at level
    /// 3.
    /// </summary>
    public static string CONFIG_GUN_150_DESC = "Damage: 50. Reload: 2s.\nDistance: long. Only ground";
    public static string CONFIG_GUN_150_DESC_2 = "Damage: 60. Reload: 2s.\nDistance: long. Only ground";
    public static string CONFIG_GUN_150_DESC_3 = "Damage: 75. Reload: 2s.\nDistance: long. Only ground";
    public static string CONFIG_LASER = "Laser";
    /// <summary>
    /// Gives a magazine in place of a reload time, so no damage per second can be worked out from
    /// this text as for the guns above.
    /// </summary>
    public static string CONFIG_LASER_DESC = "Damage: 15. Reload: magazine.\nDistance: medium. Instant damage";
    public static string CONFIG_LASER_DESC_2 = "Damage: 17. Reload: magazine.\nDistance: medium. Instant damage";
    public static string CONFIG_LASER_DESC_3 = "Damage: 19. Reload: magazine.\nDistance: medium. Instant damage";
    public static string CONFIG_WAVE = "Wave-gun";
    /// <summary>
    /// The short name equals the full one here. They are separate fields, so a translation with a
    /// longer full name can still shorten this one.
    /// </summary>
    public static string CONFIG_WAVE_S = "Wave-gun";
    public static string CONFIG_WAVE_DESC = "Damage: 15. Reload: 0.6s.\nDistance: medium. Slow down";
    public static string CONFIG_WAVE_DESC_2 = "Damage: 17. Reload: 0.6s.\nDistance: medium. Slow down";
    public static string CONFIG_WAVE_DESC_3 = "Damage: 19. Reload: 0.6s.\nDistance: medium. Slow down";
    public static string CONFIG_R_GUN = "R-Gun";
    public static string CONFIG_R_GUN_DESC = "Damage: 50. Reload: 1.8s.\nDistance: medium. High speed";
    public static string CONFIG_R_GUN_DESC_2 = "Damage: 60. Reload: 1.8s.\nDistance: medium. High speed";
    public static string CONFIG_R_GUN_DESC_3 = "Damage: 65. Reload: 1.8s.\nDistance: medium. High speed";
    public static string CONFIG_PLASMA_GUN = "Plasma gun";
    public static string CONFIG_PLASMA_GUN_DESC = "Damage: 80. Reload: 1.5s.\nDistance: medium. Slow speed";
    public static string CONFIG_PLASMA_GUN_DESC_2 = "Damage: 85. Reload: 1.5s.\nDistance: medium. Slow speed";
    public static string CONFIG_PLASMA_GUN_DESC_3 = "Damage: 90. Reload: 1.5s.\nDistance: medium. Slow speed";
    public static string CONFIG_ROCKETS_3 = "Rocket system";
    public static string CONFIG_ROCKETS_3_S = "Rocket sys.";
    /// <summary>
    /// Four rockets to a salvo: 4 x 20 is 80, or about 53 a second over 1.5 seconds, and 4 x 27 is
    /// 108, or 72 a second, at level 3. The price is the tank's own shield: by this text the 20 of
    /// a new game would drop to 12.
    /// </summary>
    public static string CONFIG_ROCKETS_3_DESC = "Damage: 4x20. Reload: 1.5s.\n-40% self shield";
    public static string CONFIG_ROCKETS_3_DESC_2 = "Damage: 4x23. Reload: 1.5s.\n-40% self shield";
    public static string CONFIG_ROCKETS_3_DESC_3 = "Damage: 4x27. Reload: 1.5s.\n-40% self shield";
    public static string CONFIG_FIRE_GUN = "Flamethrower";
    /// <summary>
    /// The damage is already per second, as it is a stream and has no reload. Here the effect on
    /// the tank's own shield is a gain: 20 would become 24.
    /// </summary>
    public static string CONFIG_FIRE_GUN_DESC = "Damage: 20/s. Stream.\n+20% self shield";
    public static string CONFIG_FIRE_GUN_DESC_2 = "Damage: 25/s. Stream.\n+20% self shield";
    public static string CONFIG_FIRE_GUN_DESC_3 = "Damage: 35/s. Stream.\n+20% self shield";

    // Slot items
    public static string CONFIG_GUN_20 = "Gun S-20";
    /// <summary>
    /// A burst of 3 x 4 is 12 damage, which over 1.5 seconds makes 8 a second. Slot items have one
    /// description each, because WeaponLvls keeps levels for turret weapons only.
    /// </summary>
    public static string CONFIG_GUN_20_DESC = "Damage: 3x4. Reload: 1.5s.\nFires bursts in any direction";
    public static string CONFIG_DRONE_1 = "Drone D-1";
    public static string CONFIG_DRONE_1_DESC = "Damage: 15. Reload: 1s.\nEscort drone with a gun";
    public static string CONFIG_DRONE_2 = "Drone D-2";
    public static string CONFIG_DRONE_2_DESC = "Damage: 12. Reload: 1s.\nEscort drone with a laser";
    public static string CONFIG_DRONE_3 = "Drone D-3";
    public static string CONFIG_DRONE_3_DESC = "No damage. Reload: 0.5s.\nSlows its target by 60%";
    public static string CONFIG_ART = "Artillery support";
    public static string CONFIG_ART_S = "Art. support";
    /// <summary>
    /// Two shells of 50 every 2.5 seconds make 40 a second if both hit.
    /// </summary>
    public static string CONFIG_ART_DESC = "Damage: 2x50. Reload: 2.5s.\nSplash. Only ground";
    public static string CONFIG_DRONE_8 = "Drone D-8";
    /// <summary>
    /// By these figures the launches overlap: drones sent at 0, 3 and 6 seconds are all in the air
    /// until the first ends at 7, which is 45 damage a second from three of them.
    /// </summary>
    public static string CONFIG_DRONE_8_DESC = "Damage: 15/s. Launch: every 3s.\nEach drone fights for 7s";
    public static string CONFIG_DRONE_9 = "Drone D-9";
    public static string CONFIG_DRONE_9_DESC = "Damage: 70. Launch: every 3s.\nRams its target and explodes";
    public static string CONFIG_SHIELD = "Additional shield";
    /// <summary>
    /// A fixed amount, not a share like the hulls' percentages: a maximum of 20 becomes 55.
    /// </summary>
    public static string CONFIG_SHIELD_DESC = "Max shield +35";
    public static string CONFIG_REGEN = "Durability regeneration";
    public static string CONFIG_REGEN_S = "Durab. regen";
    public static string CONFIG_REGEN_DESC = "Restores 5 HP per second";
    public static string CONFIG_MINES_SHOOTING = "Shooting trap";
    public static string CONFIG_MINES_SHOOTING_DESC = "Damage: 15. One shot each.\nDropped as you drive near enemies";
    public static string CONFIG_HOT_WEAPON = "Overpowered weapon";
    public static string CONFIG_HOT_WEAPON_S = "Overpowered";
    /// <summary>
    /// By this text, the 20 damage of a level 1 gun A-50 becomes 30.
    /// </summary>
    public static string CONFIG_HOT_WEAPON_DESC = "Top weapon damage +50%.\nEvery shot costs some HP";
    public static string CONFIG_HOT_ENGINE = "Overpowered engine";
    public static string CONFIG_HOT_ENGINE_S = "Overpowered";
    public static string CONFIG_HOT_ENGINE_DESC = "Speed +20%.\nDriving costs some HP";

    // Build mode
    public static string ENEMIES_NEAR = "Enemies nearby";
    public static string NOT_ENOUGH_RES = "Need more resources";
    public static string NOT_ENOUGH_TEC = "Need more technology";
    public static string PRICE_DOTS = "Price:";
    /// <summary>
    /// By this text, demolishing something that cost 100 gives back about 75.
    /// </summary>
    public static string BUILDINGS_INFO =
        "Some buildings are decorative, others are helpful.\n\nThere is about 75% refund on demolition.\n\n" +
        "Repair is free for destroyed objects.";
    public static string REQUIRED_DEF_2 = "Required:\nDefence building module lvl.2";
    /// <summary>
    /// Begins and ends with a line break, so when it is appended to REQUIRED_DEF_2 it takes a line
    /// of its own and whatever follows starts on a new one. REQUIRED_DECOR_2_DESC is shaped the
    /// same way. Whether each module is open is kept in the player's evBuildingsOpened flags.
    /// </summary>
    public static string REQUIRED_DEF_2_DESC = "\nAllows to build repair point and strong towers\n";
    public static string REQUIRED_DECOR_2 = "Required:\nDecor building module lvl.2";
    public static string REQUIRED_DECOR_2_DESC = "\nAllows to build new decorative structures\n";
    public static string BUILDING_WILL_AVAILABLE_AT_3 = "Building will be available at level 3";
    public static string NEED_MORE_SPACE = "Need more space";
    public static string BUILD_REMOVE = "Remove";
    public static string BUILD_REPAIR = "Repair";
    public static string BUILD_WALL = "Wall";
    public static string BUILD_SANDBAGS = "Sandbags";
    public static string BUILD_TANK_TRAPS = "Tank traps";
    public static string BUILD_STONE = "Stone";
    public static string BUILD_DEF_POINT = "Defence point";
    public static string BUILD_HEAL_POINT = "Repair point";
    public static string BUILD_STATION = "Station";
    public static string BUILD_LIGHT_TOWER = "Light tower";
    public static string BUILD_CANNON_TOWER = "Cannon tower";
    public static string BUILD_TWIN_TOWER = "Twin tower";
    public static string BUILD_R_GUN_TOWER = "R-Gun tower";
    public static string BUILD_CONTAINERS = "Containers";
    public static string BUILD_HANGAR = "Hangar";
    public static string BUILD_RADAR = "Radar";
    public static string BUILD_TURBINE = "Wind turbine";
    public static string BUILD_VENT_HOUSE = "Fan house";
    public static string GOOD_DEAL = "Good deal";

    // Saving
    public static string cannotSave = "Your progress cannot be saved. The game tries again at every save.";
    public static string cannotSaveNoSpace = "The disk is full: free some space on it.";
    public static string cannotSaveNotAllowed = "The game is not allowed to write to its folder: let it write there.";
    public static string cannotSaveInTheWay = "Something that is not one of the game's files stands where a save goes.";
    public static string cannotSaveUnreadable =
        "A save could not be read just now, and the game does not write over it: start the game again.";
    public static string cannotSaveOther = "The system could not write the files.";
    public static string newerSaves =
        "These saves come from a newer version of the game, and this version does not play on them: it writes nothing " +
        "there, so that they stay as they are. Play them with the newer version, or start this one with another folder " +
        "(--data-dir).";
    /// <summary>
    /// The two numbers to compare are the stored layout version and RegionsVersion.CURRENT. With 9
    /// stored and 8 known the saves count as a newer game's; with 8 and 8 they do not.
    /// </summary>
    public static string newerSavesLayout = "World layout of the saves:";
    public static string newerSavesLayoutKnown = "World layout of this version:";

    // Abandoned cargo
    public static string VALUABLE_DESC = "You see an abandoned cargo with resources. But it's probably mined.";
    public static string VALUABLE_DESC_2 = "You see an abandoned cargo with technology. But it's probably mined.";
    public static string VALUABLE_GET = "Try to get";
    public static string VALUABLE_CANCEL = "Destroy";
}
