using Treadlands.Game.Core;

namespace Treadlands.Game.Screens;

/// <summary>Opens the privacy pages in the browser: only ever an https address, or the page that ships with the game.</summary>
public static class PrivacyPages
{
    public static void openPolicy()
    {
        var setting = ShippedSettings.current.privacyPolicyUrl;
        if (Uri.TryCreate(setting, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttps)
        {
            Application.openAddress(address);
            return;
        }
        if (!string.IsNullOrEmpty(setting))
            Log.warning("The privacy policy's address is not https: " + setting);
        openShippedPage();
    }

    /// <summary>No service holds personal data, which is what this page says.</summary>
    public static void openShippedPage()
    {
        const string PAGE = "privacy.html";
        var path = Application.pathOfShippedFile(PAGE);
        if (ShippedFiles.exists(PAGE))
            Application.openAddress(new Uri(path));
        else
            Log.warning($"Failed to get data privacy page URL: {path} is missing");
    }
}
