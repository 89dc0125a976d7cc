using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.Screens;

namespace Treadlands.Game.PlayerTank;

/// <summary>Turns the keys, or a drag from wherever a finger came down, into a force and a direction.</summary>
public sealed class PlayerMovementInput
{
    private const float MOTOR_SOUND_MIN_INTERVAL = 10;

    /// <summary>A drag reaches full force at one part in this many of the screen's width plus its height.</summary>
    private const float FULL_FORCE_DIVISOR = 20;

    /// <summary>No drag starts this near the central button's centre, in sizes of that button.</summary>
    private const float CENTRAL_BUTTON_REACH = 0.75f;

    // Screen pixels.
    private const float DIST_TO_START_MOVE = 20;
    private const float TOP_IGNORE_AREA = 160;
    private const float TOP_IGNORE_AREA_ON_SIDES = 260;
    private const float SIDES = 120;

    private int? steeringFinger;
    private float sinceLastMotorSound = MOTOR_SOUND_MIN_INTERVAL;

    /// <summary>0 to 1.</summary>
    public float reqForce { get; private set; }

    /// <summary>Radians.</summary>
    public float reqDirection { get; private set; }

    private static Player player => Instance.GET.player;

    public void cycle()
    {
        sinceLastMotorSound += Time.deltaTime;
        if (Instance.GET.activeCommunications.openedNow.Count > 0)
        {
            clear();
            return;
        }

        // Read even while the keys steer, or a finger lifted meanwhile would stay down for good.
        var drag = readDrag();
        var axes = new Vector2(Input.horizontal, Input.vertical);
        if (axes != Vector2.Zero)
            request(axes, 1);
        else if (drag.Length() >= DIST_TO_START_MOVE)
            request(drag, MathF.Min(drag.Length() / (ScreenHelper.getAverageSize() / FULL_FORCE_DIVISOR), 1));
        else
            reqForce = 0;
        player.reqForce = reqForce;
    }

    public void clear()
    {
        player.reqForce = reqForce = 0;
        player.isTouching = false;
        steeringFinger = null;
    }

    private void request(Vector2 direction, float force)
    {
        if (reqForce == 0 && sinceLastMotorSound > MOTOR_SOUND_MIN_INTERVAL)
        {
            sinceLastMotorSound = 0;
            MotorSound.createIfNeeded();
        }
        reqForce = force;
        player.reqDirectionRad = reqDirection = ProjectMath.calcAngleByDiff(direction.X, direction.Y);
    }

    private Vector2 readDrag()
    {
        // A finger may have been lifted while the game stood still under a clip.
        if (Input.touches.IsEmpty)
            steeringFinger = null;

        var drag = Vector2.Zero;
        foreach (var touch in Input.touches)
        {
            if (touch.phase == TouchPhase.Began && steeringFinger == null && isTouchInAllowedArea(touch.position))
            {
                steeringFinger = touch.fingerId;
                (player.touchStartX, player.touchStartY) = (touch.position.X, touch.position.Y);
            }
            if (touch.fingerId != steeringFinger)
                continue;

            if (touch.phase is TouchPhase.Ended or TouchPhase.Cancelled)
                steeringFinger = null;
            else
                drag = touch.position - new Vector2(player.touchStartX, player.touchStartY);
        }
        player.isTouching = steeringFinger != null;
        return drag;
    }

    private static bool isTouchInAllowedArea(Vector2 point) =>
        !isOnCentralButton(point) && !isInTopBand(point)
        && (!Instance.GET.buildController.buidModeEnabled || isRaycastFree(point));

    private static bool isRaycastFree(Vector2 point)
    {
        if (Canvas.elementAt(point) is not { } element)
            return true;
        Log.info("Raycast hit: " + element.obj.name);
        return false;
    }

    private static bool isOnCentralButton(Vector2 point)
    {
        var reach = CentralDialogController.size * CentralDialogController.scaleFactor * CENTRAL_BUTTON_REACH;
        var offset = Vector2.Abs(point - CentralDialogController.pos);
        return Instance.GET.activeCommunications.possible.Count > 0 && offset.X < reach.X && offset.Y < reach.Y;
    }

    /// <summary>The information panel on the left, the buttons on the right, and a strip between them.</summary>
    private static bool isInTopBand(Vector2 point)
    {
        var panel = GameLeftInfoController.sizeScaled;
        var fromTop = Screen.height - point.Y;
        var fromRight = Screen.width - point.X;
        if ((point.X < panel.X && fromTop < panel.Y) || (fromRight < 0.5f * panel.X && fromTop < 1.2f * panel.Y))
            return true;

        return fromTop <= (point.X > SIDES && fromRight > SIDES ? TOP_IGNORE_AREA : TOP_IGNORE_AREA_ON_SIDES);
    }
}
