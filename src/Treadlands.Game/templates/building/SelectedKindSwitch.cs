using Treadlands.Game.Core;

namespace Treadlands.Game.Templates;

/// <summary>Of its object's children, each named by a type code, shows the one of the kind selected in build mode.</summary>
public sealed class SelectedKindSwitch : Component
{
    private string? shownType;

    protected override void onStart() => onLateUpdate();

    protected override void onLateUpdate()
    {
        var selectedType = Instance.GET.buildController.selectedType;
        if (selectedType == shownType)
            return;

        shownType = selectedType;
        foreach (var child in obj.children)
            child.active = child.name == selectedType;
    }
}
