using System.Diagnostics;

namespace Platform.Rendering;

/// <summary>
/// The game's text faces: a system TTF with Latin-1 and Latin Extended-A (English and Polish) found through fontconfig,
/// rasterised at a few sizes and cached; raylib's own font when no TTF is found.
/// </summary>
public static class FontLibrary
{
    /// <summary>The pixel sizes faces are rasterised at; a request uses the nearest one at or above it.</summary>
    public static readonly int[] Sizes = [16, 24, 32, 48, 72];

    private const string DefaultFamily = "DejaVu Sans";
    private static readonly Dictionary<(string Family, int Size), FontFace> faces = [];
    private static readonly Dictionary<string, string?> paths = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Space, printable ASCII, Latin-1, Latin Extended-A and the common typographic marks (dashes, quotes, ellipsis, euro).</summary>
    internal static int[] Codepoints { get; } = Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 384 - 160))
        .Concat([0x2013, 0x2014, 0x2018, 0x2019, 0x201A, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x20AC]).ToArray();

    /// <summary>The face for a family (null: the default) at a pixel size.</summary>
    public static FontFace Get(string? family, float size)
    {
        int bucket = Sizes.FirstOrDefault(s => s >= size, Sizes[^1]);
        family ??= DefaultFamily;
        if (faces.TryGetValue((family, bucket), out var face))
            return face;
        face = Backend.GraphicsDevice.IsAvailable ? Load(family, bucket) : FontFace.Headless(bucket);
        faces[(family, bucket)] = face;
        return face;
    }

    public static float MeasureWidth(ReadOnlySpan<char> text, float size, string? family = null) => Get(family, size).MeasureWidth(text, size);

    public static float LineHeight(float size, string? family = null) => FontFace.LineHeight(size);

    /// <summary>Frees every face; they load again on next use.</summary>
    public static void ReleaseAll()
    {
        foreach (var face in faces.Values)
            face.Dispose();
        faces.Clear();
    }

    /// <summary>The TTF file fontconfig picks for a family, or null when fontconfig is missing or finds none.</summary>
    public static string? FindFontFile(string family)
    {
        if (paths.TryGetValue(family, out var known))
            return known;
        string? path = null;
        try
        {
            var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            // Arguments as a list, so a family name cannot become a shell command.
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add(family);
            using var process = Process.Start(start);
            if (process != null)
            {
                string output = process.StandardOutput.ReadToEnd().Trim();
                process.WaitForExit(5000);
                if (output.Length > 0 && File.Exists(output) && output.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase))
                    path = output;
            }
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // No fontconfig on this machine: fall back to the built-in font.
        }
        paths[family] = path;
        return path;
    }

    private static FontFace Load(string family, int size)
    {
        var path = FindFontFile(family);
        var font = path is null ? null : Backend.GpuFont.LoadTtf(path, size, Codepoints);
        if (font != null)
            return new FontFace(font, family);
        if (path != null)
            Diagnostics.Log.Warning($"Font \"{path}\" could not be loaded; using the built-in font.");
        return new FontFace(Backend.GpuFont.BuiltIn(), "Default");
    }
}
