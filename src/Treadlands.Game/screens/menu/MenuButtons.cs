/*
 * Opens dialogs from the menu's buttons. Each dialog button gives its template path to the shared
 * base, whose open method first asks the guard to accept the press, then creates the dialog and
 * logs the handler's name. The developer's button bypasses that guard and hides its own object in
 * a full release.
 */
using Treadlands.Game.Core;

namespace Treadlands.Game.Screens;

/// <summary>A button of the menu that opens a dialog.</summary>
public abstract class MenuDialogButton(string templatePath) : GuardedButton
{
    protected void open(string handler)
    {
        if (!acceptPress())
            return;
        // If the template is not found or yields no object, nothing opens and nothing is logged
        // here.
        if (PrefabCache.find(templatePath)?.instantiate() is { } dialog)
            Log.info($"{handler}: {dialog.name}");
    }
}

public sealed class SettingsClickListener() : MenuDialogButton("prefabs/Canvas Settings")
{
    public void onSettingsClicked() => open(nameof(onSettingsClicked));
}

public sealed class AboutClickListener() : MenuDialogButton("prefabs/Canvas About")
{
    public void onAboutClicked() => open(nameof(onAboutClicked));
}

public sealed class ExitButtonListener() : MenuDialogButton("prefabs/Canvas Confirm Exit")
{
    public void onExitClick() => open(nameof(onExitClick));
}

/// <summary>The developer's button, which a release build never shows.</summary>
public sealed class DebugPanelInvoker : Component
{
    public void openDebugPanel() => PrefabCache.find("prefabs/Canvas Debug Panel")?.instantiate();

    protected override void onStart() => obj.active = !BuildConfig.IS_FULL_RELEASE;
}
