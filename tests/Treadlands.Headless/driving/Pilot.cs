namespace Treadlands.Headless;

/// <summary>A driver's hands: holds the keys, gets out of a jam and answers dialogs. Distances are in cells.</summary>
public sealed class Pilot(HeadlessGame game, Chart chart)
{
    /// <summary>The eight ways that the keys can point.</summary>
    public static readonly Vector2[] HEADINGS = [.. Enumerable.Range(0, 8).Select(i => Geometry.direction(i * 45))];

    private const float MOVE_SECONDS = 0.1f;
    private const float JAM_SECONDS = 1.5f;
    private const float JAM_CELLS = 0.5f;
    private const float WRIGGLE_SECONDS = 0.5f;

    private static readonly Vector2 BESIDE_ANY_DIALOG = new(3, 3);

    private readonly Random random = new(1);
    private (Vector2 position, float seconds) lastProgress;

    /// <summary>Runs after every frame that is driven.</summary>
    public event Action? onFrame;

    public static Vector2 position => new Vector2(Arena.player.x, Arena.player.y) / Cell.POINTS_IN_CELL;

    public static MapSpot spot => MapSpot.nearest(position);

    public static IEnumerable<BaseObj> livingNearby => Instance.GET.gameData.nearestInteractable.cache.Where(it => !it.isDeath);

    /// <summary>Time at the controls.</summary>
    public float seconds { get; private set; }

    /// <summary>The heading of the last move; zero after standing.</summary>
    public Vector2 heading { get; private set; }

    public static Vector2 positionOf(BaseObj record) => new Vector2(record.x, record.y) / Cell.POINTS_IN_CELL;

    public static float distanceTo(BaseObj record) => Vector2.Distance(position, positionOf(record));

    public static bool isOffered(int communication) => Instance.GET.activeCommunications.possible.ContainsKey(communication);

    public void stand() => move(Vector2.Zero, MOVE_SECONDS);

    /// <summary>One short move, as near to that direction as the keys allow. False when the tank had to wriggle free.</summary>
    public bool steer(Vector2 direction)
    {
        if (heading == Vector2.Zero || Vector2.Distance(position, lastProgress.position) > JAM_CELLS)
            lastProgress = (position, seconds);
        if (seconds - lastProgress.seconds < JAM_SECONDS)
        {
            move(HEADINGS.MaxBy(it => Vector2.Dot(it, direction)), MOVE_SECONDS);
            return true;
        }

        chart.noteObstacle(MapSpot.nearest(position + heading));
        move(Geometry.turn(heading, HEADINGS[random.Next(2, 7)]), WRIGGLE_SECONDS);
        lastProgress = (position, seconds);
        return false;
    }

    /// <summary>Says no where there is a choice, and otherwise OK, until the tank can be steered again.</summary>
    public void dismissDialogs()
    {
        for (var tries = 0; Instance.GET.activeCommunications.openedNow.Count > 0; tries++)
        {
            if (tries == 10)
                throw new InvalidOperationException("A dialog does not close");

            var front = game.all<Dialog>().OrderBy(it => it.obj.root.get<Canvas>().sortingOrder).Last();
            var buttons = front.obj.root.getInChildren<Button>().Select(it => it.obj).Where(it => it.isLive).ToList();
            if ((buttons.Find(it => it.name == "Cancel") ?? buttons.Find(it => it.name == "OK")) is { } answer)
                game.click(answer);
            else
                game.click(BESIDE_ANY_DIALOG);
        }
    }

    /// <summary>
    /// Stops, and opens whatever the central button offers. An offer may end, and its button go, in the frame in which the
    /// hand reaches for it; then nothing opens, and the caller tries again on its next turn.
    /// </summary>
    public void pressCentralButton()
    {
        stand();
        if (Instance.GET.activeCommunications is not { possible.Count: > 0, openedNow.Count: 0 })
            return;
        try
        {
            game.click("dialog-btn");
        }
        catch (InvalidOperationException) when (Instance.GET.activeCommunications.possible.Count == 0)
        {
        }
    }

    private void move(Vector2 way, float forSeconds)
    {
        heading = way;
        game.hold([.. keyFor(way.X, ArrowKey.Left, ArrowKey.Right), .. keyFor(way.Y, ArrowKey.Down, ArrowKey.Up)]);
        for (var frames = MathF.Round(forSeconds * game.framesPerSecond); frames > 0; frames--)
        {
            game.step();
            seconds += 1 / game.framesPerSecond;
            onFrame?.Invoke();
        }
        game.hold();

        static ArrowKey[] keyFor(float axis, ArrowKey less, ArrowKey more) => axis < -0.1f ? [less] : axis > 0.1f ? [more] : [];
    }
}
