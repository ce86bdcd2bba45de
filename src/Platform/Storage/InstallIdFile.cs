using Platform.Diagnostics;

namespace Platform.Storage;

/// <summary>The install id kept in the data folder: read when it is there, else made at random and written.</summary>
public static class InstallIdFile
{
    const string FileName = "install-id";

    /// <summary>The stored id, or a new one that is stored for next time; a fresh one when the folder cannot keep it.</summary>
    public static string LoadOrCreate()
    {
        if (string.IsNullOrEmpty(DataFiles.Root)) return Guid.NewGuid().ToString("N");
        try
        {
            if (DataFiles.Exists(FileName))
            {
                var stored = DataFiles.ReadText(FileName).Trim();
                if (Guid.TryParseExact(stored, "N", out _)) return stored;
                Log.Warning("The stored install id was unreadable; a new one was made.");
            }
            var fresh = Guid.NewGuid().ToString("N");
            DataFiles.WriteText(FileName, fresh);
            return fresh;
        }
        catch (IOException e)
        {
            Log.Warning($"The install id could not be kept: {e.Message}");
            return Guid.NewGuid().ToString("N");
        }
    }
}
