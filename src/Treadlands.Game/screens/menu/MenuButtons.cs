namespace Treadlands.Game;

/// <summary>A button of the menu that opens a dialog.</summary>
public abstract class MenuDialogButton(string templatePath) : GuardedButton
{
    protected void open([System.Runtime.CompilerServices.CallerMemberName] string handler = "")
    {
        if (acceptPress())
            Log.info($"{handler}: {PrefabCache.require(templatePath).instantiate().name}");
    }
}

public sealed class SettingsClickListener() : MenuDialogButton("prefabs/Canvas Settings")
{
    public void onSettingsClicked() => open();
}

public sealed class AboutClickListener() : MenuDialogButton("prefabs/Canvas About")
{
    public void onAboutClicked() => open();
}

public sealed class ExitButtonListener() : MenuDialogButton("prefabs/Canvas Confirm Exit")
{
    public void onExitClick() => open();
}

/// <summary>The developer's button, which a release build never shows.</summary>
public sealed class DebugPanelInvoker : Component
{
    public void openDebugPanel() => PrefabCache.require("prefabs/Canvas Debug Panel").instantiate();

    protected override void onStart() => obj.active = !BuildConfig.IS_FULL_RELEASE;
}
