namespace Treadlands.Game.Templates;

/// <summary>The parts of a card made by <see cref="UiKit.listRow"/>.</summary>
public sealed record ListRow(SceneObject obj, Panel panel, Image picture, Label title, Label description)
{
    /// <summary>What is added to it stands to the right of the title.</summary>
    public SceneObject titleLine => title.obj.parent!;
}
