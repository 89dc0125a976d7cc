namespace Treadlands.Game.Enemies;

/// <summary>Notices that a unit pushes without getting anywhere, and has it back off for a moment.</summary>
public sealed class StandingDetector
{
    private const float THRESHOLD = 0.05f * CELL;
    private const float WINDOW_SECONDS = 0.4f;
    private const float BACK_SECONDS = 0.3f;

    private float backTimer, sinceCheck, diff;

    // Starts at the world's origin, so the first window never counts as standing.
    private float prevX, prevY;

    public bool heedGoBack() => backTimer > 0;

    public void cycle(float x, float y)
    {
        if (backTimer > 0)
        {
            backTimer -= Time.deltaTime;
            return;
        }

        sinceCheck += Time.deltaTime;
        diff += MathF.Abs(prevX - x) + MathF.Abs(prevY - y);
        prevX = x;
        prevY = y;
        if (sinceCheck <= WINDOW_SECONDS)
            return;

        if (diff < THRESHOLD)
            backTimer = BACK_SECONDS;
        diff = 0;
        sinceCheck = 0;
    }
}
