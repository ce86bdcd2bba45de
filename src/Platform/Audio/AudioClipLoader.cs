/*
 * Registers a Resources loader that tries a path without extension against each known one.
 */
using Platform.Core;

namespace Platform.Audio;

/// <summary>Loads WAV and OGG files under assets/ as audio clips.</summary>
internal static class AudioClipLoader
{
    /// <summary>
    /// Order matters: an existing WAV wins, and if it cannot be read the result is null without
    /// trying the OGG.
    /// </summary>
    private static readonly string[] Extensions = [".wav", ".ogg"];

    public static void Register() => Resources.RegisterLoader(Load);

    private static AudioClip? Load(string basePath)
    {
        foreach (var extension in Extensions)
        {
            var file = basePath + extension;
            if (File.Exists(file))
                return AudioClip.FromBytes(Path.GetFileNameWithoutExtension(basePath), File.ReadAllBytes(file));
        }
        return null;
    }
}
