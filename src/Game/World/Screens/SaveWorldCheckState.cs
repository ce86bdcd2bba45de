using Common.Managers;
using Common.Managers.States;
using Platform.Diagnostics;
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
        // A world cannot be saved during a survival night: leaving without saving is the only way out.
        if (parameter.forSave && isSurvivalNight()) connector!.InitForSurvivalNight(world, OnReturn, OnReturn, parameter.onRefuse);
        else if (parameter.forSave) connector!.InitForSaving(world, OnReturn, parameter.onRefuse, parameter.onAccept);
        else connector!.InitForDelete(world, OnReturn, parameter.onRefuse, parameter.onAccept);
        connector.returnButton?.GameObject.SetActive(ShouldShowReturnButton());
    }

    public static bool isSurvivalNight()
    {
        if (Manager.GetIfPresent<SurvivalManager>() is { } survival) return survival.IsCombatTime();
        Log.Info("No survival");
        return false;
    }

    public bool ShouldShowReturnButton() => !(Manager.Get<ModelManager>()?.GetModule<WorldsSettingsModule>()?.IsThisGameOrvane() ?? false);

    public void OnReturn() => Close();

    // The choose-world screen's own answers, for a caller that leaves them to this popup.
    public void OnDelete()
    {
        if (worldId.Length > 0) Manager.Get<SavedWorldManager>()?.DeleteWorld(worldId);
        Close();
    }

    public void OnAccept()
    {
        ChooseWorldState.SaveOpenWorld();
        OnRefuse();
    }

    public void OnRefuse() => ChooseWorldState.NewWorldOrLimit();

    public static bool CheckNumberOfFreeWorlds() => ChooseWorldState.CheckNumberOfFreeWorlds();
}
