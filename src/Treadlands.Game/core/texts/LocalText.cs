namespace Treadlands.Game.Core;

/// <summary>Shows the text of a key on its object's label, once, when it starts.</summary>
public sealed class LocalText(TextKey textKey) : Component
{
    /// <summary>For a dialog that writes a text of its own into the label.</summary>
    public void stopAndDisable() => enabled = false;

    protected override void onStart() => obj.get<Label>().text = TextsManager.get(textKey);
}
