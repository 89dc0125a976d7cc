/*
 * Handles the buttons of the settings, about and exit dialogs, with closing left to the shared
 * Dialog base. Follow-up work is handed to close as a callback. The privacy buttons leave their
 * dialog open, so they sound the click themselves.
 */
using Treadlands.Game.Feedback;
using Treadlands.Game.Progression;

namespace Treadlands.Game.Screens;

/// <summary>The settings dialog; its switches are each a <see cref="SettingsToggle"/>.</summary>
public sealed class SettingsCloseClickListener : Dialog
{
    public void onCloseClicked() => close(() => Log.info("onCloseClicked: " + obj.name));
}

/// <summary>The about dialog.</summary>
public sealed class AboutOkListener : Dialog
{
    public void onOkClick() => close();

    public void onStoreClick() => close(() => StoreDialogController.showDialog());

    public void onPrivacyClick()
    {
        ClickSound.createIfNeeded();
        // This falls back to the shipped page when no https address is set.
        PrivacyPages.openPolicy();
    }

    public void onPrivacyClick2()
    {
        ClickSound.createIfNeeded();
        PrivacyPages.openShippedPage();
    }
}

/// <summary>The question before quitting.</summary>
public sealed class ExitConfirmListener : Dialog
{
    public void onExitClick() => Application.quit();

    public void onCancel() => close(() => Log.info("onCancel: " + obj.name));
}
