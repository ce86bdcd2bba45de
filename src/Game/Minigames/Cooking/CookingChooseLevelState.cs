/*
 * StartState builds the whole list once from the module's chapter counts and the kitchen's saved
 * progress, and preselects a level. Taps go through OnLevel, which moves the selection or calls
 * OnStart; OnStart hands the level to the kitchen and opens the screen before the stage. Rankings
 * and upgrades are pushed on top, and UnfreezeState then rebinds the buttons without rebuilding
 * the list.
 */
using Common.Managers;
using Common.Managers.States;
using Cooking;
using Gameplay;
using Platform.Input;
using Platform.UI;

namespace States;

/// The restaurant's level list: chapters of levels with their stars and locks; the chosen level starts on a second
/// tap or the start button; leaving reloads the world.
public class CookingChooseLevelState : BrindleUIState<CookingChooseLevelStateConnector>
{
    public readonly CookingMenuIcons menuIcons = new();
    public GameObject? levelTemplate;
    public GameObject? stageTemplate;
    public WorkController? workController;
    public CookingLevel? choosenLevel;

    public override bool hasBackground => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var manager = Manager.Get<CookingManager>();
        workController = manager?.workController;
        manager?.ShowTopBar();
        InitConnectorCooking();
        BuildLevels();
        // BuildLevels only records the preselected level, so its highlight is switched on here.
        choosenLevel?.Choose(true);
        if (connector != null) menuIcons.Spawn(connector.buttonIcons, connector.additionalButtonIcons);
    }

    public override void UnfreezeState()
    {
        base.UnfreezeState();
        InitConnectorCooking();
        Manager.Get<CookingManager>()?.ShowTopBar();
    }

    /// Esc leaves the restaurant only where its leave button is offered.
    public override void UpdateState()
    {
        base.UpdateState();
        if (Input.GetKeyDown(KeyCode.Escape) && connector?.leaveButton is { } leave && leave.GameObject.ActiveSelf) OnLeave();
    }

    private void BuildLevels()
    {
        var settings = CookingModule.Current;
        var data = workController?.workData;
        // If anything is missing, no level is built and choosenLevel is left as it was; while that
        // is null, OnStart does nothing.
        if (settings == null || data == null || connector?.ChaptersList == null || levelTemplate == null || stageTemplate == null) return;
        // The id runs on across chapters while i restarts in each one. With five levels in chapter
        // 1, the second level of chapter 2 gets id 7 and i 1. Saved stars and locks are looked up
        // by this id.
        var id = 1;
        for (var c = 1; c <= settings.GetNumberOfChapters(); c++)
        {
            var chapter = Instantiate(stageTemplate, connector.ChaptersList).GetComponent<CookingChapter>()!;
            chapter.Transform.LocalScale = Vector3.One;
            chapter.SetName(c);
            for (var i = 0; i < settings.GetNumberOfLevelsForChapter(c); i++, id++)
            {
                var level = Instantiate(levelTemplate, chapter.levelsHolder ?? chapter.Transform).GetComponent<CookingLevel>()!;
                level.Transform.LocalScale = Vector3.One;
                level.SetLevel(id, i);
                var unlocked = data.IsLevelUnlocked(id);
                level.Unlock(unlocked);
                level.SetStars(data.GetLevelStars(id));
                // `level` is declared inside the loop, so each listener keeps its own button's
                // level.
                level.button?.OnClick.AddListener(() => OnLevel(level));
                // Each unlocked level replaces the one before, so the last unlocked level in the
                // list ends up preselected.
                if (unlocked) choosenLevel = level;
            }
        }
    }

    private void InitConnectorCooking()
    {
        if (connector == null) return;
        connector.onStartButton = OnStart;
        connector.onRankingButton = OnRankings;
        connector.onUpgradesButton = OnUpgrades;
        connector.onLeaveButton = OnLeave;
        connector.leaveButton?.GameObject.SetActive(CookingModule.Current?.IsLeaveButtonEnabled() ?? true);
        menuIcons.ShowDefaultIcons(connector.buttonIcons);
    }

    /// A second tap on the chosen level starts it.
    public void OnLevel(CookingLevel level)
    {
        // The preselected level counts as chosen already, so the first tap on it starts it.
        if (choosenLevel != null && level.levelNumber == choosenLevel.levelNumber)
        {
            OnStart();
            return;
        }
        choosenLevel?.Choose(false);
        choosenLevel = level;
        level.Choose(true);
    }

    public void OnStart()
    {
        if (workController == null || choosenLevel == null) return;
        // This must be set before the state changes, since the next screen reads the kitchen's
        // chosen level as it opens.
        workController.choosenLevel = choosenLevel;
        Manager.Get<StateMachineManager>()?.SetState<CookingBeforeStageState>();
    }

    public void OnRankings() => Manager.Get<StateMachineManager>()?.PushState<RankingsState>();

    public void OnUpgrades() => Manager.Get<StateMachineManager>()?.PushState<CookingUpgradesState>();

    public void OnLeave()
    {
        var manager = Manager.Get<CookingManager>();
        manager?.HideTopBar();
        // The kitchen has a scene of its own, which is unloaded before LoadLevelState takes over.
        if (workController?.GameObject.Scene is { } scene) SceneManager.UnloadSceneAsync(scene);
        Manager.Get<StateMachineManager>()?.SetState<LoadLevelState>();
    }
}
