namespace Treadlands.Release;

/// <summary>Treadlands.app in a zip. It is not signed: the README says how a player opens it the first time.</summary>
public sealed class MacApp() : Package("osx-arm64", "macos-arm64", ".zip")
{
    private const string IDENTIFIER = "com.treadlands.game";

    protected override void pack(Release release, string game, string staging, string path)
    {
        var app = Path.Combine(staging, "Treadlands.app");
        var contents = Path.Combine(app, "Contents");
        Directory.CreateDirectory(contents);
        // The game finds its assets beside the program, so the published folder stays whole.
        Directory.Move(game, Path.Combine(contents, "MacOS"));
        Directory.CreateDirectory(Path.Combine(contents, "Resources"));
        File.Copy(icon(Path.Combine(contents, "MacOS"), "treadlands.icns"), Path.Combine(contents, "Resources", "treadlands.icns"));
        // An older Mac is told so by the system, instead of starting a game that fails: the runtime, SDL and the program
        // each name the oldest macOS that they were built for, and the newest of those holds.
        var leastSystem = MachO.leastSystemOfAll(Path.Combine(contents, "MacOS"));
        Console.WriteLine($"The game for macOS needs macOS {leastSystem} or later");
        write(Path.Combine(contents, "Info.plist"), infoList(release.version, leastSystem));
        zip(app, path);
    }

    private static string infoList(string version, Version leastSystem) => $"""
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">
        <dict>
          <key>CFBundleName</key><string>Treadlands</string>
          <key>CFBundleDisplayName</key><string>Treadlands</string>
          <key>CFBundleIdentifier</key><string>{IDENTIFIER}</string>
          <key>CFBundleExecutable</key><string>Treadlands</string>
          <key>CFBundleIconFile</key><string>treadlands</string>
          <key>CFBundlePackageType</key><string>APPL</string>
          <key>CFBundleShortVersionString</key><string>{version}</string>
          <key>CFBundleVersion</key><string>{version}</string>
          <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
          <key>CFBundleDevelopmentRegion</key><string>en</string>
          <key>CFBundleLocalizations</key><array><string>en</string><string>ru</string></array>
          <key>LSMinimumSystemVersion</key><string>{leastSystem}</string>
          <key>LSApplicationCategoryType</key><string>public.app-category.action-games</string>
          <key>NSHighResolutionCapable</key><true/>
          <key>NSHumanReadableCopyright</key><string>Copyright © 2026 the makers of Treadlands</string>
          <key>LSEnvironment</key>
          <dict>
            <key>DOTNET_EnableDiagnostics</key><string>0</string>
          </dict>
        </dict>
        </plist>

        """;
}
