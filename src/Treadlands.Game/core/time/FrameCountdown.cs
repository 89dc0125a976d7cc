namespace Treadlands.Game;

/// <summary>Goes off once, at its owner's step of that number.</summary>
public sealed class FrameCountdown(int steps)
{
    /// <summary>True at the one step at which it goes off.</summary>
    public bool cycle()
    {
        if (steps <= 0)
            return false;

        steps--;
        return steps == 0;
    }
}
