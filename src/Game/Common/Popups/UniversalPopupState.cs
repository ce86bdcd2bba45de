/*
 * Shows a popup cloned from one of several templates. StartState picks the template by exact,
 * case-sensitive object name, or takes the first when no name is given, so the list must not be
 * empty then. The clone goes under the connector, and its DefaultUniversalPopup is handed to
 * configPopup.
 */
using Common.Managers.States;
using Platform.Diagnostics;

namespace States;

/// <summary>Hosts one of its popup templates, chosen by object name, and lets the caller fill it.</summary>
public class UniversalPopupState : BrindleUIState<UniversalPopupStateConnector>
{
    public List<GameObject> availablePopups = [];

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => true;

    public bool HasPopup(string name) => availablePopups.Exists(p => p != null && p.Name == name);

    public DefaultUniversalPopup? GetPopup() => connector?.GetComponentInChildren<DefaultUniversalPopup>();

    public override void StartState(StartParameter? parameter)
    {
        var popupParameter = parameter as UniversalPopupStateStartParameter;
        base.StartState(parameter);
        var named = popupParameter != null && !string.IsNullOrEmpty(popupParameter.templateToSpawn);
        var template = named ? availablePopups.Find(p => p != null && p.Name == popupParameter!.templateToSpawn) : availablePopups[0];
        if (template == null)
        {
            Log.Error($"Universal popup template \"{popupParameter!.templateToSpawn}\" is missing: add it to the available popups of {GetType().Name}");
            return;
        }
        var view = connector!;
        EngineObject.Instantiate(template, view.Transform);
        // Has to follow Instantiate, because Init searches the connector's children; the callback
        // receives null if no DefaultUniversalPopup is found there.
        view.Init();
        popupParameter?.configPopup?.Invoke(view.popup);
    }
}
