/*
 * Declares one flag, 0 by default, and reads it from the shared settings at each call, so the
 * entry stays off until a download sets it.
 */
using Common.Model;
using Platform.Diagnostics;

namespace Common.Managers;

/// <summary>One switch for the multiplayer entry.</summary>
public class MultiplayerModule : ModelModule
{
    public static string keyShowMultiplayer => "show.multiplayer";

    public override void FillModelDescription(ModelDescription descriptions) => descriptions.AddDescription(keyShowMultiplayer, 0, ValueRange.Flag);

    public override void OnModelDownloaded() => Log.Info("SHOW MULTI: " + settings.GetInt(keyShowMultiplayer));

    /// <summary>
    /// Any value above 0 counts as on.
    /// </summary>
    public bool MultiplayerEnabled() => settings.GetInt(keyShowMultiplayer) > 0;
}
