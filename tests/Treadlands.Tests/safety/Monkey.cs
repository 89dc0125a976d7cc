namespace Treadlands.Tests;

/// <summary>Plays at random with all that a player can do, and now and then makes sure that the tank still answers.</summary>
public sealed class Monkey
{
    /// <summary>Something of everything that opens a dialog, hurts or changes the pace, by cells from the middle.</summary>
    public static readonly (string type, int x, int y)[] PLAYGROUND =
    [
        (ObjFactory.STATION, 0, 2), (ObjFactory.BUILD_POINT, -4, 0), (ObjFactory.BUILD_POINT, -8, -3),
        (ObjFactory.VALUABLE_01, 4, -2), (ObjFactory.VALUABLE_02, -3, -6), (ObjFactory.LVL_BORDER_02, 6, 5),
        (ObjFactory.TIME_SLOW, 2, -4), (ObjFactory.ARTIFACT_01, -6, 6), (ObjFactory.UNDEFINED_BOX, 5, 1),
        (ObjFactory.LAVA_POINT, -10, 4), (ObjFactory.SMOKE_SCREEN, 3, 8), (ObjFactory.MAP_MINE, 0, -9),
        (ObjFactory.TANK_02, 9, 0), (ObjFactory.TANK_09, 10, -8), (ObjFactory.DRON_01, -12, -10),
        (ObjFactory.ENEMY_50_TOWER, 12, 6), (ObjFactory.BOSS_01, 18, 18),
    ];

    private static readonly ArrowKey[] KEYS = Enum.GetValues<ArrowKey>();

    /// <summary>Among so many buttons, these would too seldom get the click that makes something happen.</summary>
    private static readonly string[] FAVOURITES = ["dialog-btn", "Place", "Remove", "Buy", "Play", "Back"];

    /// <summary>These belong to the quest, and so may outlast the scene.</summary>
    private static readonly int[] QUEST_OFFERS =
        [ActiveCommunications.QUEST_CHECKOUT, ActiveCommunications.QUEST_SOS_COMBAT, ActiveCommunications.QUEST_SOS_FIX];

    private readonly HeadlessGame game;
    private readonly Random random;
    private readonly Action[] moves;

    public Monkey(HeadlessGame game, int seed)
    {
        this.game = game;
        random = new Random(seed);
        (int weight, Action move)[] table =
        [
            (40, clickAButton), (12, holdKeys), (5, () => game.click(anyPoint())), (5, drag), (3, doubleClick), (3, turnWheel),
            (6, wait), (2, resize), (2, pause), (2, changePace), (1, changeScene),
            (10, visitSomething), (1, die), (3, checkSteering),
        ];
        moves = [.. table.SelectMany(row => Enumerable.Repeat(row.move, row.weight))];
    }

    // Not from the list of nearby objects, which lacks the tank for a frame or two after a jump.
    private BaseObj tank => game.all<PlayerVehicle>().Single().baseObj;
    private bool isInGame => Scenes.current == ScenesTracker.GAME;
    private bool isDialogOpen => game.all<Dialog>().Count > 0 || game.all<AdClip>().Count > 0;
    private bool isTankFree => isInGame && !isDialogOpen && !tank.isDeath;

    public void play(float seconds)
    {
        var end = Time.unscaledTime + seconds;
        while (Time.unscaledTime < end)
        {
            random.pick(moves)();
            game.step(random.Next(2, 6));
            Assert.True(player is { resources: >= 0, technology: >= 0 }, "Something was bought on credit");
            Assert.True(isInGame || !offers.Keys.Except(QUEST_OFFERS).Any(), "An offer is left");
        }

        // No dialog is a trap either.
        for (var clicks = 0; isDialogOpen || !isInGame; clicks++)
        {
            Assert.True(clicks < 1000, "There is no way back to the game");
            clickAButton();
            game.step(5);
        }
        checkSteering();
    }

    /// <summary>Unless a dialog interferes, the tank is alive within its respawn time and follows keys and drags.</summary>
    public void checkSteering()
    {
        if (!isInGame)
            return;
        game.hold();
        game.point(Screen.size / 2, down: false);
        game.runUntil(() => !isInGame || isDialogOpen || !tank.isDeath, mostSeconds: 2.5f);
        Assert.True(KEYS.Any(key => movesUnlessInterrupted(() => game.hold(key))), "The tank does not follow the keys");
        game.hold();

        // Under the top band and beside the central button; the build panel may still lie over it.
        var start = new Vector2(Screen.width * 0.1f, Screen.height * 0.15f);
        if (!isTankFree || Canvas.elementAt(start) != null)
            return;
        game.point(start, down: true);
        var ends = Enumerable.Range(0, 4).Select(turn => start + Geometry.direction(turn * 90) * 300);
        Assert.True(ends.Any(end => movesUnlessInterrupted(() => Input.reportPointer(end))), "The tank does not follow a drag");
        game.point(start, down: false);
    }

    private bool movesUnlessInterrupted(Action steer)
    {
        steer();
        var from = playerPosition;
        for (var end = Time.unscaledTime + 0.5f; Time.unscaledTime < end; game.step())
        {
            if (!isTankFree || (player.reqForce > 0 && Vector2.Distance(from, playerPosition) > 1))
                return true;
        }
        return false;
    }

    private Vector2 anyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.size;

    /// <summary>Somewhere on a button that nothing covers, or else anywhere.</summary>
    private Vector2 aimAtAButton()
    {
        var buttons = game.all<Button>().ToArray();
        random.Shuffle(buttons);
        var prefersFavourites = random.Next(2) == 0;
        foreach (var button in buttons.OrderByDescending(it => prefersFavourites && FAVOURITES.Contains(it.obj.name)))
        {
            var area = button.obj.get<UiRect>().screenBounds;
            var point = area.min + new Vector2(random.NextSingle(), random.NextSingle()) * area.size;
            if (Button.at(point) == button)
                return point;
        }
        return anyPoint();
    }

    private void clickAButton()
    {
        game.point(Input.mousePosition, down: false);
        game.click(aimAtAButton());
    }

    /// <summary>Faster than frames, so that the second click meets what the first has only just opened or closed.</summary>
    private void doubleClick()
    {
        Input.reportPointer(aimAtAButton());
        foreach (var down in new[] { false, true, false, true, false })
            Input.reportButton(down);
        game.step(5);
    }

    private void holdKeys() => game.hold([.. KEYS.Where(_ => random.Next(4) == 0)]);

    /// <summary>Sometimes the button stays down through whatever comes next.</summary>
    private void drag()
    {
        var to = anyPoint();
        game.point(anyPoint(), down: true);
        game.point(to, down: true);
        game.step(random.Next(20));
        game.point(to, down: random.Next(3) == 0);
    }

    private void turnWheel()
    {
        Input.reportPointer(aimAtAButton());
        Input.reportWheel(random.Next(-12, 6));
    }

    private void wait() => game.run(game.all<AdClip>().Count > 0 ? AdClip.DURATION : random.NextSingle() * 2);

    private void resize() => game.resize(random.Next(320, 2600), random.Next(320, 1600));

    private void changePace() => game.framesPerSecond = random.pick([8, 30, 60, 144]);

    private void changeScene()
    {
        Scenes.load(random.pick([ScenesTracker.MENU, ScenesTracker.GAME, ScenesTracker.MAP]));
        game.step();
    }

    private void pause()
    {
        game.loop.setPaused(true);
        game.step();
        game.host.passTime(random.Next(100));
        game.loop.setPaused(false);
    }

    /// <summary>Random driving gets nowhere, so the tank is put beside the quest's target or some object.</summary>
    private void visitSomething()
    {
        if (!isTankFree)
            return;
        var quest = player.currentQuest;
        var places = loadedObjects
            .Where(record => record.isInteractable && !BaseObj.isActiveDecorType(record.type))
            .Select(record => record.place());
        var place = quest.type != Quest.TYPE_EMPTY && random.Next(2) == 0
            ? new Vector2(quest.targetX, quest.targetY)
            : random.pick([.. places, Arena.CENTRE]);
        game.teleport(place + Geometry.direction(random.Next(360)) * Cell.POINTS_IN_CELL);
        game.run(0.3f);
    }

    private void die()
    {
        if (isInGame)
            HitController.hit(tank.hpMax + tank.shieldMax, tank, DamageOwner.EMPTY);
    }
}
