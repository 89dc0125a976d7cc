namespace Treadlands.Game.Core;

/// <summary>A delay of so many frames. Its owner steps it in every update.</summary>
public sealed class FrameCountdown(int frames)
{
    /// <summary>True once: in the frame in which the delay runs out.</summary>
    public bool cycle()
    {
        if (frames <= 0)
            return false;

        frames--;
        return frames == 0;
    }
}
