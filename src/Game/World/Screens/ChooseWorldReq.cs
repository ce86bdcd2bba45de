using Common.Managers;
using Common.Utils;

namespace Gameplay;

/// Opens the choose-world screen by itself once per run, from the second session on, for a player with several worlds.
public class ChooseWorldReq : InitialPopupRequirements
{
    public override bool CanBeShown() => ShowChooseWorld();

    public static bool ShowChooseWorld()
    {
        var settings = Manager.GetIfPresent<ModelManager>()?.GetModule<WorldsSettingsModule>();
        return PlayerSession.GetSessionNo() > 1 && (settings?.GetWorldsEnabled() ?? false) && !(settings?.IsThisGameOrvane() ?? false)
            && !ChooseWorldState.haveShownChooseWorld && (Manager.GetIfPresent<SavedWorldManager>()?.worlds?.Count ?? 0) > 1;
    }
}
