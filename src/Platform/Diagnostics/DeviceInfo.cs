using System.Globalization;
using System.Runtime.InteropServices;
using Platform.Core;
using Platform.Storage;

namespace Platform.Diagnostics;

/// <summary>Facts about this install and machine: a random install id, OS, language, processors, memory, and the build's identity settings.</summary>
public static class DeviceInfo
{
    const string InstallIdFile = "install-id";

    static string? installId;
    static CultureInfo? language;

    static DeviceInfo() => EngineLoop.ShuttingDown += () =>
    {
        installId = null;
        language = null;
    };

    /// <summary>A random id made on first use and kept in the data folder; never derived from the hardware.</summary>
    public static string InstallId => installId ??= LoadOrCreateInstallId();

    static string LoadOrCreateInstallId()
    {
        if (string.IsNullOrEmpty(Application.DataPath)) return installId = Guid.NewGuid().ToString("N");
        try
        {
            if (DataFiles.Exists(InstallIdFile))
            {
                var stored = DataFiles.ReadText(InstallIdFile).Trim();
                if (Guid.TryParseExact(stored, "N", out _)) return stored;
                Log.Warning("The stored install id was unreadable; a new one was made.");
            }
            var fresh = Guid.NewGuid().ToString("N");
            DataFiles.WriteText(InstallIdFile, fresh);
            return fresh;
        }
        catch (IOException e)
        {
            Log.Warning($"The install id could not be kept: {e.Message}");
            return Guid.NewGuid().ToString("N");
        }
    }

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string Platform =>
        RuntimeInformation.IsOSPlatform(OSPlatform.Windows) ? "windows"
        : RuntimeInformation.IsOSPlatform(OSPlatform.OSX) ? "macos"
        : "linux";

    /// <summary>The player's language; the desktop's UI culture, English when the system names none.</summary>
    public static CultureInfo Language
    {
        get => language ??= SystemLanguage();
        set => language = value;
    }

    static CultureInfo SystemLanguage()
    {
        var culture = CultureInfo.CurrentUICulture;
        return culture.Equals(CultureInfo.InvariantCulture) ? CultureInfo.GetCultureInfo("en") : culture;
    }

    /// <summary>The two-letter ISO code of the language ("en", "pl").</summary>
    public static string LanguageCode => Language.TwoLetterISOLanguageName;

    /// <summary>The English name of the language without its region ("English", "Polish").</summary>
    public static string LanguageEnglishName
    {
        get
        {
            var neutral = Language.IsNeutralCulture || Language.Parent.Equals(CultureInfo.InvariantCulture) ? Language : Language.Parent;
            return neutral.EnglishName;
        }
    }

    public static int ProcessorCount => Environment.ProcessorCount;

    /// <summary>The memory available to the process, in megabytes.</summary>
    public static int MemoryMegabytes => (int)Math.Min(int.MaxValue, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    /// <summary>The edition of the game this build is; selects per-edition content and server model.</summary>
    public static string EditionId { get; set; } = "blockwright";

    /// <summary>The package identifier the backend knows the game by.</summary>
    public static string PackageId { get; set; } = "com.blockwright.game";

    /// <summary>The build's version code, a whole number that grows with every release.</summary>
    public static int VersionCode { get; set; } = 1;
}
