namespace Treadlands.Game.Weapons;

/// <summary>Removes an escort drone's picture once its weapon is no longer stepped; a dropped weapon is not told.</summary>
public sealed class DestroyIfDetachedChecker : Component
{
    private const int CYCLES_OF_GRACE = 2;

    private int cyclesFromLastConfirmation;

    public void confirmAttachedOnCycle() => cyclesFromLastConfirmation = 0;

    protected override void onUpdate()
    {
        cyclesFromLastConfirmation++;
        if (cyclesFromLastConfirmation > CYCLES_OF_GRACE)
            obj.destroy();
    }
}
