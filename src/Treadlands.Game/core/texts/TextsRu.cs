/*
 * Replaces the wording held in the static fields of Texts with Russian strings.
 * TextsManager.initIfNot calls overrideTexts when the language is "ru", and both TextsManager.get
 * and direct readers of Texts then see the new values. The strings are shared by the whole
 * process, and the previous wording is not kept, so there is no way back from here. Most game
 * figures are typed into the sentences by hand and have to be changed together with the rules they
 * describe.
 */
using Treadlands.Game.Objects;

namespace Treadlands.Game.Core;

/// <summary>The Russian wording of every field of <see cref="Texts"/>.</summary>
public static class TextsRu
{
    /// <summary>
    /// Plain assignments, none of which reads another field of Texts, so their order does not
    /// matter and a second run gives the same result. A field that has no line here keeps the value
    /// it had. A string that was copied out of Texts before this call stays in the old language.
    /// </summary>
    public static void overrideTexts()
    {
        Texts.commonOk = "ОК";
        Texts.commonDone = "ГОТОВО";
        Texts.commonBuy = "Купить";
        Texts.commonCancel = "ОТМЕНА";
        // The same word as commonCancel in ordinary case. The capitals are part of the text, so
        // each style of button has its own field and its own TextKey.
        Texts.commonCancelLow = "Отмена";
        Texts.commonFor = "за";

        Texts.pausedTitle = "Пауза";
        Texts.pausedHint = "Щёлкните по окну, чтобы продолжить";

        Texts.buildings = "Особые здания";
        Texts.askBuildBuyOk = "Построить";
        Texts.buildingTitle = "Выберите здание";
        Texts.buildingLab = "Лаборатория";
        // The bonuses of the four special buildings are literal text: +1 armour per second here,
        // then +1 durability, +1 armour and +1% damage below. Changing a bonus in the game does
        // not change these lines.
        Texts.buildingLabDesc = "Восстановление брони +1 / сек.";
        Texts.buildingWorkshop = "Мастерская";
        Texts.buildingWorkshopDesc = "Прочность: +1";
        Texts.buildingResearchCenter = "Научный центр";
        Texts.buildingResearchCenterDesc = "Броня: +1";
        Texts.buildingEngineeringCenter = "Инженерный центр";
        Texts.buildingEngineeringCenterDesc = "Урон: +1%";

        Texts.newQuest = "Новое задание";
        Texts.questCheckoutCompletion = "Добро пожаловать!\nУ нас для вас кое-что есть.";
        Texts.questSosCombatCompletion = "Спасибо!\nВы меня спасли. Возьмите немного ресурсов.";
        Texts.questSosFixCompletion = "Спасибо, что выручили!\nЯ уж думал, что застрял тут навсегда.";
        Texts.questDescEmpty = "Сейчас заданий нет. Новое скоро появится.";
        // In the six quest descriptions from here on, the part before the line break is the
        // quest's title, and the same title stands alone in the matching questShort field below.
        // For example, "Разведка" opens questDescScout and is the whole of questShortScout, so
        // reword both together.
        Texts.questDescScout = "Разведка\nДоберитесь по стрелке до отмеченной точки и установите там радар.";
        Texts.questDescCheckout = "Забрать ресурсы\nСоюзники приберегли для вас припасы. Следуйте за стрелкой и заберите их.";
        Texts.questDescDestroy = "Уничтожение\nПротивник возвёл новую башню. Следуйте за стрелкой и разрушьте её.";
        Texts.questDescSosCombat = "Помощь\nНа союзника напали. Следуйте за стрелкой, одолейте врага и поговорите с экипажем.";
        Texts.questDescSosFix = "Ремонт\nТанк союзника сломался. Следуйте за стрелкой и помогите экипажу.";
        Texts.questDescArtifact = "Найти артефакт\nПойман сигнал артефакта. Следуйте за стрелкой, но помните: его охраняют.";
        Texts.questShortScout = "Разведка";
        Texts.questShortCheckout = "Забрать ресурсы";
        Texts.questShortDestroy = "Уничтожение";
        Texts.questShortSosCombat = "Помощь";
        Texts.questShortSosFix = "Ремонт";
        Texts.questShortArtifact = "Найти артефакт";

        Texts.level = "Уровень";
        Texts.experience = "Опыт";
        Texts.damageBonus = "Бонус к урону";
        Texts.damageBonusTotal = "Всего";
        Texts.maxLvl = "Максимальный уровень!";
        Texts.newLvl = "Новый уровень!";
        Texts.gunLvl = "УР.";
        Texts.gunImprovement = "Улучшение орудия";
        Texts.gunLvlRequired = "Сначала нужно другое улучшение";
        Texts.gunLvlBuyRequired = "Улучшение орудия.\nСначала это орудие нужно купить";

        Texts.menuStart = "ИГРАТЬ";
        Texts.menuSettings = "НАСТРОЙКИ";
        Texts.menuAbout = "ОБ ИГРЕ";
        Texts.menuExit = "ВЫХОД";
        // One string joined from three literals; the line breaks come only from the \n marks, and
        // \n\n leaves an empty line before the credits. The counts of regions and artifacts are
        // spelled out as words, so they must be edited by hand if the world changes.
        Texts.aboutText =
            "Девятнадцать краёв и шестнадцать артефактов.\nИ всего один танк.\n\n" +
            "Дизайн, код, графика и музыка: команда Treadlands.\n" +
            "Шрифт Roboto, лицензия SIL Open Font License.";
        Texts.aboutPrivacyText = "Конфиденциальность";
        // Reached through TextKey.PrivacyAdProvider, whereas aboutPrivacyText has the key
        // AboutPrivacyText. The two labels are separate entries, not halves of one sentence.
        Texts.aboutPrivacyText2 = "Личные данные";
        Texts.aboutStoreText = "Поддержать игру";
        Texts.settingsTitle = "Настройки";
        Texts.exitTitle = "Выйти из игры?";
        Texts.exitConfirm = "ВЫЙТИ";
        Texts.configuration = "Снаряжение";

        Texts.storeTitle = "Магазин";
        Texts.storeSubTitle = "Посмотрите короткое видео и получите бонус";
        // The reward amounts appear twice, in the offer and in the message after it: 30 resources
        // here and in storeAdsResSuccess, 25 technologies in storeAdsTech and storeAdsTechSuccess.
        // Neither is computed from the real reward, so all four must follow it.
        Texts.storeAdsRes = "30 ресурсов";
        Texts.storeAdsTech = "25 технологий";
        Texts.storeAdsResSuccess = "Хорошо!\nПолучено 30 ресурсов.";
        Texts.storeAdsTechSuccess = "Хорошо!\nПолучено 25 технологий.";
        Texts.storeErrorShowAds = "Что-то пошло не так.\nПроверьте подключение к интернету или попробуйте позже";
        Texts.storeTanksTip = "Новые корпуса продаются на станциях";
        Texts.adsSkip = "Пропустить";
        Texts.adsRewardIn = "До награды";
        Texts.adsSlogan = "Исследуй. Улучшай. Строй.";

        // Each setting has one complete label per state, name and value together, rather than a
        // name with a value appended. A new state needs a field of its own.
        Texts.settingsDamageShow = "УРОН: ПОКАЗАТЬ";
        Texts.settingsDamageHide = "УРОН: НЕТ";
        Texts.settingsParticlesAll = "ЧАСТИЦЫ: ВСЕ";
        Texts.settingsParticlesMin = "ЧАСТИЦЫ: МИН.";
        Texts.settingsSoundsOn = "ЗВУК: ДА";
        Texts.settingsSoundsOff = "ЗВУК: НЕТ";
        Texts.settingsMusicOn = "МУЗЫКА: ДА";
        Texts.settingsMusicOff = "МУЗЫКА: НЕТ";
        Texts.settingsTracksMin = "СЛЕДЫ: МИН.";
        Texts.settingsTracksAll = "СЛЕДЫ: ВСЕ";

        Texts.stationChanged = "Новая станция";
        Texts.artifact = "Артефакт";
        // The 3 is typed in, unlike the count in lvlBorderInfo2. The noun form "артефакта" suits 2
        // to 4, so a different number may need a different ending.
        Texts.lvlBorderInfo1 = "Нужно 3 артефакта, чтобы пересечь границу. Артефакты спрятаны где-то в мире.";
        // The count comes from LvlBorder02 and is put into the string when this method runs. Only
        // the number adapts: "артефактов" is right for 5 to 20, but 3 would need "артефакта" and
        // 21 would need "артефакт" and a different verb form.
        Texts.lvlBorderInfo2 =
            $"Нужно {LvlBorder02.CNT_TO_DESTROY} артефактов, чтобы пересечь границу. Артефакты спрятаны где-то в мире.";
        Texts.hpUpgrade = "Улучшение прочности";
        Texts.shieldUpgrade = "Улучшение брони";
        Texts.price = "Цена";
        Texts.hpLvl = "Ур. прочности";
        Texts.shieldLvl = "Ур. брони";
        Texts.hpMax = "Макс. HP";
        Texts.shieldMax = "Макс. броня";

        // Worded to stand before an amount, with askReturnRes2 after it: a loss of 40 reads "Вы
        // потеряли ресурсы: 40. Вернуть часть…". The space at the end here and the full stop at
        // the start of the next piece belong to that sentence, so trimming them would spoil it.
        Texts.askReturnRes1 = "Вы потеряли ресурсы: ";
        Texts.askReturnRes2 = ". Вернуть часть потерянного после просмотра короткого рекламного видео?";
        Texts.canReturn = "Можно вернуть: ";
        Texts.returnResSucces1 = "Хорошо!\nРесурсы возвращены: ";
        // Only the closing full stop, for the place after the amount that follows
        // returnResSucces1.
        Texts.returnResSucces2 = ".";

        Texts.leftInfoRes = "Ресурсы";
        Texts.leftInfoTech = "Технологии";
        Texts.leftInfoArtifacts = "Артефакты";
        Texts.leftInfoHp = "HP";
        Texts.leftInfoBosses = "Боссы";
        Texts.leftInfoShield = "броня";
        Texts.leftInfoTotalHp = "Всего HP";
        Texts.leftInfoTotalShield = "Всего брони";
        Texts.leftInfoTotalShieldRegen = "Восстановление брони";
        Texts.leftInfoSpeed = "Скорость";

        // Names the mouse, WASD and arrow keys in plain text, so a change of controls has to be
        // repeated here.
        Texts.tip01 =
            "Добро пожаловать!\nНажмите и удерживайте экран, чтобы ехать\n(мышь, клавиши WASD или стрелки)";
        Texts.tip02 = "Основные сведения показаны в левом углу. Щёлкните по ним, чтобы узнать больше";
        Texts.tip03 = "У танка есть прочность (HP) и броня. Броня со временем восстанавливается";
        Texts.tip04 = "Рядом станция. Нажмите на значок диалога, чтобы снарядить танк";
        Texts.tip05 =
            "Отлично!\nДвигайтесь дальше, и приключения найдут вас сами.\n\nЕсли заблудитесь, откройте карту в правом углу";
        Texts.noAirWeapon = "Внимание: нечем стрелять по воздушным целям!";

        Texts.tankTypesTitle = "Корпус";
        // The letter that starts each body name agrees with the class in its description: M is
        // "Средний", H is "Тяжелый" and L is "Легкий". A renamed or added body should keep the two
        // in step.
        Texts.tankBody01 = "Корпус: M-001";
        // Every body description gives HP, armour and speed in that order, with speed on the
        // second line, and writes out zero changes as +0% so that bodies can be compared. H-35-2
        // below, for instance, reads +20%, +0% and -10%.
        Texts.tankBody01Desc = "Средний. HP +0% Броня +0%\nСкорость +0%";
        Texts.tankBody02 = "Корпус: H-35-2";
        Texts.tankBody02Desc = "Тяжелый. HP +20% Броня +0%\nСкорость -10%";
        Texts.tankBody03 = "Корпус: L-15-26";
        Texts.tankBody03Desc = "Легкий. HP -25% Броня -25%\nСкорость +15%";
        Texts.tankBody04 = "Корпус: M-86";
        Texts.tankBody04Desc = "Средний. HP -10% Броня +40%\nСкорость +0%";
        Texts.tankBody05 = "Корпус: L-18";
        Texts.tankBody05Desc = "Легкий. HP -30% Броня +0%\nСкорость +12%";
        Texts.tankBody06 = "Корпус: M-91";
        Texts.tankBody06Desc = "Средний. HP -20% Броня +50%\nСкорость +2%";
        Texts.tankBody07 = "Корпус: M-92";
        Texts.tankBody07Desc = "Средний. HP -15% Броня +35%\nСкорость +5%";

        Texts.CONFIG_TOP = "Башня";
        Texts.CONFIG_SLOT_1 = "Слот 1";
        Texts.CONFIG_SLOT_2 = "Слот 2";
        Texts.EMPTY = "Пусто";

        Texts.CONFIG_GUN_50 = "Пушка A-50";
        // Guns with _DESC, _DESC_2 and _DESC_3 change only the damage between the three texts:
        // here 20, 25 and 30, with reload and range the same. A change to reload or range must
        // therefore be made in all three. The TextsManager table gives access to the first text
        // only; the other two are read from Texts directly.
        Texts.CONFIG_GUN_50_DESC = "Урон: 20. Перезарядка: 1 с.\nДальность: средняя";
        Texts.CONFIG_GUN_50_DESC_2 = "Урон: 25. Перезарядка: 1 с.\nДальность: средняя";
        Texts.CONFIG_GUN_50_DESC_3 = "Урон: 30. Перезарядка: 1 с.\nДальность: средняя";
        Texts.CONFIG_ROCKETS_1 = "Ракеты R-1";
        // The decimal comma in "1,4" is Russian notation typed into the text. No number formatting
        // takes place, so the system's culture settings do not affect it.
        Texts.CONFIG_ROCKETS_1_DESC = "Урон: 30. Перезарядка: 1,4 с.\nДальность: средняя. Медленные";
        Texts.CONFIG_ROCKETS_1_DESC_2 = "Урон: 35. Перезарядка: 1,4 с.\nДальность: средняя. Медленные";
        Texts.CONFIG_ROCKETS_1_DESC_3 = "Урон: 45. Перезарядка: 1,4 с.\nДальность: средняя. Медленные";
        Texts.CONFIG_ROCKETS_2 = "Ракеты R-2";
        Texts.CONFIG_ROCKETS_2_DESC = "Урон: 25. Перезарядка: 1,6 с.\nДальность: средняя. Наведение";
        Texts.CONFIG_ROCKETS_2_DESC_2 = "Урон: 30. Перезарядка: 1,6 с.\nДальность: средняя. Наведение";
        Texts.CONFIG_ROCKETS_2_DESC_3 = "Урон: 40. Перезарядка: 1,6 с.\nДальность: средняя. Наведение";
        Texts.CONFIG_GUN_150 = "Пушка A-150";
        Texts.CONFIG_GUN_150_DESC = "Урон: 50. Перезарядка: 2 с.\nДальность: большая. По земле";
        Texts.CONFIG_GUN_150_DESC_2 = "Урон: 60. Перезарядка: 2 с.\nДальность: большая. По земле";
        Texts.CONFIG_GUN_150_DESC_3 = "Урон: 75. Перезарядка: 2 с.\nДальность: большая. По земле";
        Texts.CONFIG_LASER = "Лазер";
        // Gives a magazine ("обойма") where the other guns give seconds, so this line holds no
        // reload time to compare.
        Texts.CONFIG_LASER_DESC = "Урон: 15. Перезарядка: обойма.\nДальность: средняя. Без промаха";
        Texts.CONFIG_LASER_DESC_2 = "Урон: 17. Перезарядка: обойма.\nДальность: средняя. Без промаха";
        Texts.CONFIG_LASER_DESC_3 = "Урон: 19. Перезарядка: обойма.\nДальность: средняя. Без промаха";
        Texts.CONFIG_WAVE = "Волновая пушка";
        // Fields ending in _S hold a shorter form of the name next to them, here 8 characters
        // against 14. They have no TextKey entry in TextsManager, so a renamed item needs both
        // forms updated by hand.
        Texts.CONFIG_WAVE_S = "Волномёт";
        Texts.CONFIG_WAVE_DESC = "Урон: 15. Перезарядка: 0,6 с.\nДальность: средняя. Замедляет";
        Texts.CONFIG_WAVE_DESC_2 = "Урон: 17. Перезарядка: 0,6 с.\nДальность: средняя. Замедляет";
        Texts.CONFIG_WAVE_DESC_3 = "Урон: 19. Перезарядка: 0,6 с.\nДальность: средняя. Замедляет";
        Texts.CONFIG_R_GUN = "Рельсотрон";
        Texts.CONFIG_R_GUN_DESC = "Урон: 50. Перезарядка: 1,8 с.\nДальность: средняя. Быстрый снаряд";
        Texts.CONFIG_R_GUN_DESC_2 = "Урон: 60. Перезарядка: 1,8 с.\nДальность: средняя. Быстрый снаряд";
        Texts.CONFIG_R_GUN_DESC_3 = "Урон: 65. Перезарядка: 1,8 с.\nДальность: средняя. Быстрый снаряд";
        Texts.CONFIG_PLASMA_GUN = "Плазмомёт";
        Texts.CONFIG_PLASMA_GUN_DESC = "Урон: 80. Перезарядка: 1,5 с.\nДальность: средняя. Медленный заряд";
        Texts.CONFIG_PLASMA_GUN_DESC_2 = "Урон: 85. Перезарядка: 1,5 с.\nДальность: средняя. Медленный заряд";
        Texts.CONFIG_PLASMA_GUN_DESC_3 = "Урон: 90. Перезарядка: 1,5 с.\nДальность: средняя. Медленный заряд";
        Texts.CONFIG_ROCKETS_3 = "Залповая установка";
        Texts.CONFIG_ROCKETS_3_S = "Залп. установка";
        // Damage is written as count times amount: 4x20 is 80 for a full salvo, and the next two
        // texts give 92 and 108. The armour penalty is the same -40% in all three.
        Texts.CONFIG_ROCKETS_3_DESC = "Урон: 4x20. Перезарядка: 1,5 с.\n-40% своей брони";
        Texts.CONFIG_ROCKETS_3_DESC_2 = "Урон: 4x23. Перезарядка: 1,5 с.\n-40% своей брони";
        Texts.CONFIG_ROCKETS_3_DESC_3 = "Урон: 4x27. Перезарядка: 1,5 с.\n-40% своей брони";
        Texts.CONFIG_FIRE_GUN = "Огнемёт";
        // Damage is per second because the weapon is a continuous stream, so no reload is given.
        // The figure cannot be compared directly with the per-shot damage of the other guns.
        Texts.CONFIG_FIRE_GUN_DESC = "Урон: 20/с. Струя.\n+20% своей брони";
        Texts.CONFIG_FIRE_GUN_DESC_2 = "Урон: 25/с. Струя.\n+20% своей брони";
        Texts.CONFIG_FIRE_GUN_DESC_3 = "Урон: 35/с. Струя.\n+20% своей брони";

        Texts.CONFIG_GUN_20 = "Пулемёт S-20";
        Texts.CONFIG_GUN_20_DESC = "Урон: 3x4. Перезарядка: 1,5 с.\nБьёт очередями во все стороны";
        Texts.CONFIG_DRONE_1 = "Дрон D-1";
        Texts.CONFIG_DRONE_1_DESC = "Урон: 15. Перезарядка: 1 с.\nДрон сопровождения с пушкой";
        Texts.CONFIG_DRONE_2 = "Дрон D-2";
        Texts.CONFIG_DRONE_2_DESC = "Урон: 12. Перезарядка: 1 с.\nДрон сопровождения с лазером";
        Texts.CONFIG_DRONE_3 = "Дрон D-3";
        // The drone deals no damage, so the slowing percentage takes the place of a damage figure.
        // Both the 60% and the 0,5 s are literal.
        Texts.CONFIG_DRONE_3_DESC = "Без урона. Перезарядка: 0,5 с.\nЗамедляет цель на 60%";
        Texts.CONFIG_ART = "Артиллерийская поддержка";
        Texts.CONFIG_ART_S = "Артподдержка";
        Texts.CONFIG_ART_DESC = "Урон: 2x50. Перезарядка: 2,5 с.\nПо площади. Только по земле";
        Texts.CONFIG_DRONE_8 = "Дрон D-8";
        // By these figures, with a launch every 3 s and 7 s of fighting each, up to three drones
        // overlap: those launched at 0, 3 and 6 s are all active until 7 s. Changing either number
        // changes that total as well as the text.
        Texts.CONFIG_DRONE_8_DESC = "Урон: 15/с. Запуск: раз в 3 с.\nКаждый дрон сражается 7 с";
        Texts.CONFIG_DRONE_9 = "Дрон D-9";
        Texts.CONFIG_DRONE_9_DESC = "Урон: 70. Запуск: раз в 3 с.\nТаранит цель и взрывается";
        Texts.CONFIG_SHIELD = "Доп. броня";
        Texts.CONFIG_SHIELD_DESC = "Макс. броня +35";
        Texts.CONFIG_REGEN = "Восстановление прочности";
        Texts.CONFIG_REGEN_S = "Саморемонт";
        Texts.CONFIG_REGEN_DESC = "Восстанавливает 5 HP в секунду";
        Texts.CONFIG_MINES_SHOOTING = "Стреляющая ловушка";
        Texts.CONFIG_MINES_SHOOTING_DESC = "Урон: 15. По одному выстрелу.\nСтавятся на ходу рядом с врагом";
        Texts.CONFIG_HOT_WEAPON = "Форсированное орудие";
        Texts.CONFIG_HOT_WEAPON_S = "Форсаж орудия";
        // States the gain as a number but the cost only in words, as CONFIG_HOT_ENGINE_DESC does,
        // so the HP loss can be tuned without touching the text while the +50% cannot.
        Texts.CONFIG_HOT_WEAPON_DESC = "Урон башни +50%.\nКаждый выстрел отнимает HP";
        Texts.CONFIG_HOT_ENGINE = "Форсированный двигатель";
        Texts.CONFIG_HOT_ENGINE_S = "Форсаж мотора";
        Texts.CONFIG_HOT_ENGINE_DESC = "Скорость +20%.\nЕзда понемногу отнимает HP";

        Texts.ENEMIES_NEAR = "Противники близко";
        Texts.NOT_ENOUGH_RES = "Мало ресурсов";
        Texts.NOT_ENOUGH_TEC = "Мало технологий";
        // The colon is part of this label; Texts.price above is the same word without it. Swapping
        // one for the other would drop or double the punctuation.
        Texts.PRICE_DOTS = "Цена:";
        // The refund share is literal and approximate: by this text, a building that cost 40 gives
        // back about 30. The promise of free repair is also fixed wording that must stay true to
        // the building rules.
        Texts.BUILDINGS_INFO =
            "Одни постройки служат для красоты, другие приносят пользу.\n\nПри сносе возвращается около 75% стоимости.\n\n" +
            "Ремонт разрушенных построек бесплатен.";
        Texts.REQUIRED_DEF_2 = "Требуется:\nМодуль оборонных построек ур. 2";
        // Starts and ends with a line break, so it can follow REQUIRED_DEF_2 directly and leave
        // the next text on a new line. REQUIRED_DECOR_2_DESC is built the same way.
        Texts.REQUIRED_DEF_2_DESC = "\nПозволяет строить ремонтный пункт и мощные башни\n";
        Texts.REQUIRED_DECOR_2 = "Требуется:\nМодуль декоративных построек ур. 2";
        Texts.REQUIRED_DECOR_2_DESC = "\nПозволяет строить новые декоративные сооружения\n";
        // The level stands both in the field's name and in the sentence, so moving the unlock
        // level affects the two of them.
        Texts.BUILDING_WILL_AVAILABLE_AT_3 = "Строительство откроется на 3-м уровне";
        Texts.NEED_MORE_SPACE = "Мало места";
        Texts.BUILD_REMOVE = "Снести";
        Texts.BUILD_REPAIR = "Ремонт";
        Texts.BUILD_WALL = "Стена";
        Texts.BUILD_SANDBAGS = "Мешки с песком";
        Texts.BUILD_TANK_TRAPS = "Надолбы";
        Texts.BUILD_STONE = "Камень";
        Texts.BUILD_DEF_POINT = "Пункт защиты";
        Texts.BUILD_HEAL_POINT = "Пункт ремонта";
        Texts.BUILD_STATION = "Станция";
        Texts.BUILD_LIGHT_TOWER = "Лёгкая башня";
        Texts.BUILD_CANNON_TOWER = "Башня с пушкой";
        Texts.BUILD_TWIN_TOWER = "Двойная башня";
        // The same word as CONFIG_R_GUN, kept in a separate field so that the tower and the tank
        // gun can be renamed independently.
        Texts.BUILD_R_GUN_TOWER = "Рельсотрон";
        Texts.BUILD_CONTAINERS = "Контейнеры";
        Texts.BUILD_HANGAR = "Ангар";
        Texts.BUILD_RADAR = "Радар";
        Texts.BUILD_TURBINE = "Ветряк";
        Texts.BUILD_VENT_HOUSE = "Вентиляция";
        Texts.GOOD_DEAL = "Выгодно";

        // The general statement of the problem; the cannotSave fields after it each describe one
        // cause, several with what the player can do about it. It tells the player that every save
        // is a new attempt, so the wording depends on the saving code really retrying.
        Texts.cannotSave = "Прогресс не сохраняется. Игра пробует снова при каждом сохранении.";
        Texts.cannotSaveNoSpace = "Диск заполнен: освободите на нём место.";
        Texts.cannotSaveNotAllowed = "Игре не разрешено писать в свою папку: разрешите ей запись.";
        Texts.cannotSaveInTheWay = "На месте сохранения стоит что-то, что не является файлом игры.";
        Texts.cannotSaveUnreadable =
            "Сохранение сейчас не удалось прочитать, и игра не записывает поверх него: запустите игру заново.";
        // The least specific of the causes: it blames the system without naming a reason or a
        // remedy, which suits failures that none of the lines above describe.
        Texts.cannotSaveOther = "Системе не удалось записать файлы.";
        // Tells the player that nothing is written to saves from a newer version, so it must be
        // reworded if that behaviour changes. The option --data-dir is quoted literally and has to
        // match the name the program accepts.
        Texts.newerSaves =
            "Эти сохранения сделаны более новой версией игры, и эта версия на них не играет: она ничего туда не пишет, " +
            "чтобы они остались как есть. Играйте в них в новой версии или запустите эту с другой папкой (--data-dir).";
        // This label and the next end in a colon with no space after it, unlike canReturn, so the
        // space before the version number has to come from whoever joins them.
        Texts.newerSavesLayout = "Версия карты сохранений:";
        Texts.newerSavesLayoutKnown = "Версия карты этой игры:";

        Texts.VALUABLE_DESC = "Перед вами брошенный груз с ресурсами. Но он, похоже, заминирован.";
        // Differs from VALUABLE_DESC only in the cargo, technologies instead of resources. Both
        // mention the mine, which gives the choice between the two answers below its meaning.
        Texts.VALUABLE_DESC_2 = "Перед вами брошенный груз с технологиями. Но он, похоже, заминирован.";
        Texts.VALUABLE_GET = "Рискнуть";
        Texts.VALUABLE_CANCEL = "Уничтожить";
    }
}
