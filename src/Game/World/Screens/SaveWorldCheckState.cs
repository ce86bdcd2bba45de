using Common.Managers;
using Common.Managers.States;
using States;

namespace Gameplay;

/// Asks before the open world is left (save it or not) or before a world is deleted; the caller's actions do the rest.
public partial class SaveWorldCheckState : ButtonPopupState<SaveWorldCheckConnector>
{
    public string worldId = "";

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        if (startParameter is not SaveWorldStartParameter { data: { } world } parameter)
            throw new ArgumentException(nameof(SaveWorldCheckState) + " needs a " + nameof(SaveWorldStartParameter) + " with a world");
        worldId = world.uniqueId;
        // There is no survival mode yet, so the open world can always be saved: no night form.
        if (parameter.forSave) connector!.InitForSaving(world, OnReturn, parameter.onRefuse, parameter.onAccept);
        else connector!.InitForDelete(world, OnReturn, parameter.onRefuse, parameter.onAccept);
        connector.returnButton?.GameObject.SetActive(ShouldShowReturnButton());
    }

    public bool ShouldShowReturnButton() => !(Manager.Get<ModelManager>()?.GetModule<WorldsSettingsModule>()?.IsThisGameOrvane() ?? false);

    public void OnReturn() => Close();
}
