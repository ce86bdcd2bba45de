using System.Globalization;
using System.Runtime.InteropServices;

namespace Platform.Diagnostics;

/// <summary>Facts about this install and machine: a random install id, OS, language, processors, memory, and the build's identity settings.</summary>
public static class DeviceInfo
{
    static string? installId;
    static CultureInfo? language;

    /// <summary>Where the install id comes from; the host points it at the id kept in the data folder.</summary>
    internal static Func<string>? InstallIdSource { get; set; }

    /// <summary>A random id made on first use and kept in the data folder; never derived from the hardware.</summary>
    public static string InstallId => installId ??= InstallIdSource?.Invoke() ?? Guid.NewGuid().ToString("N");

    // What was read belongs to the run that read it.
    internal static void Reset()
    {
        installId = null;
        language = null;
        InstallIdSource = null;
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

    /// <summary>The device's unique identifier as the game sees it: the install id, so no hardware id ever leaves the machine.</summary>
    public static string UniqueIdentifier => InstallId;

    public static string DeviceModel { get; set; } = "Desktop";

    public static string DeviceType { get; set; } = "Desktop";

    public static string DeviceName => Environment.MachineName;

    public static int ProcessorCount => Environment.ProcessorCount;

    /// <summary>The processor's clock in MHz as the system reports it, 0 when it does not.</summary>
    public static int ProcessorFrequencyMhz => processorFrequency ??= ReadProcessorFrequency();

    static int? processorFrequency;

    static int ReadProcessorFrequency()
    {
        try
        {
            const string cpuinfo = "/proc/cpuinfo";
            if (!File.Exists(cpuinfo)) return 0;
            foreach (var line in File.ReadLines(cpuinfo))
            {
                if (!line.StartsWith("cpu MHz", StringComparison.Ordinal)) continue;
                var colon = line.IndexOf(':');
                if (colon > 0 && double.TryParse(line[(colon + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var mhz))
                    return (int)Math.Round(mhz);
            }
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return 0;
    }

    /// <summary>Graphics memory in megabytes; desktops do not report it portably, so it is a setting.</summary>
    public static int GraphicsMemoryMegabytes { get; set; } = 1024;

    /// <summary>The graphics shader level (35 for the OpenGL 3.3 the window asks for).</summary>
    public static int GraphicsShaderLevel { get; set; } = 35;

    public static bool SupportsImageEffects { get; set; } = true;

    /// <summary>The languages the desktop asks for, most wanted first ($LANGUAGE, then $LC_ALL, $LC_MESSAGES, $LANG), as culture names.</summary>
    public static IReadOnlyList<string> SystemLanguages()
    {
        var names = new List<string>();
        void Add(string? value)
        {
            if (string.IsNullOrWhiteSpace(value)) return;
            foreach (var part in value.Split(':', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                var name = part.Split('.', '@')[0].Replace('_', '-');
                if (name is "C" or "POSIX" || names.Contains(name)) continue;
                names.Add(name);
            }
        }
        Add(Environment.GetEnvironmentVariable("LANGUAGE"));
        Add(Environment.GetEnvironmentVariable("LC_ALL"));
        Add(Environment.GetEnvironmentVariable("LC_MESSAGES"));
        Add(Environment.GetEnvironmentVariable("LANG"));
        if (names.Count == 0) names.Add(Language.Name);
        return names;
    }

    /// <summary>The memory available to the process, in megabytes.</summary>
    public static int MemoryMegabytes => (int)Math.Min(int.MaxValue, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    /// <summary>The edition of the game this build is; selects per-edition content and server model. The host sets it.</summary>
    public static string EditionId { get; set; } = "";

    /// <summary>The package identifier the backend knows the game by. The host sets it.</summary>
    public static string PackageId { get; set; } = "";

    /// <summary>The game's name as players see it. The host sets it.</summary>
    public static string ProductName { get; set; } = "";

    /// <summary>The build's version code, a whole number that grows with every release.</summary>
    public static int VersionCode { get; set; } = 1;
}
