namespace Common.Managers.States.UI;

/// <summary>The privacy-policy popups a screen may have to show first; the game's policy settings module answers.</summary>
public interface IPolicyPopups
{
    /// <summary>True when the player accepted the first popup in an earlier run, so the game may start offline.</summary>
    bool canStartOffline { get; }

    /// <summary>Pushes the popups due over <paramref name="screen"/>; false when none is due or there is no popup screen.</summary>
    bool PushOver(State screen, Action? onFinish);
}
