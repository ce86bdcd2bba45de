/*
 * Turns presses on the choose-world view into world changes. A play request runs from OnWorldPlay,
 * which first downloads a world that is not ready, to IfWorldIsValidForPlay, which either returns
 * to the running game or hands over to SelectWorldIfNotValid. That asks about saving if a world is
 * open, and both routes end in GoToTheAnotherWorld. Delete and add push SaveWorldCheckState and
 * act through the callbacks given to it. A switch must select the new world before the reset,
 * because ResetCurrentWorld is given no id.
 */
using System.Collections;
using Common.Managers;
using Common.Managers.States;
using States;
using Tessaly;

namespace Gameplay;

/// The choose-world screen: select, play, rename, delete or add a world, asking to save the open world before leaving it.
public class ChooseWorldState : BrindleUIState<ChooseWorldConnector>
{
    /// <summary>
    /// Seconds of real time, so a time scale of zero does not stall a switch. A switch after the
    /// save question waits it three times, 0.15 s in all; a direct one waits once.
    /// </summary>
    private const float SwitchWait = 0.05f;

    /// Once the screen was shown, the game never opens it by itself again in this run.
    public static bool haveShownChooseWorld;

    // The next run offers the worlds again.
    static ChooseWorldState() => EngineLoop.ShuttingDown += () => haveShownChooseWorld = false;

    public override bool hasBackground => false;

    private static SavedWorldManager? Worlds => Manager.Get<SavedWorldManager>();

    private static StateMachineManager? Machine => Manager.Get<StateMachineManager>();

    public override void StartState(StartParameter? startParameter)
    {
        // Set however the screen was opened, so a player who came through a portal or a trigger
        // volume is not shown it again by ChooseWorldReq.
        haveShownChooseWorld = true;
        base.StartState(startParameter);
        connector!.Init(OnReturn, OnWorldSelect, OnWorldAdd, OnWorldPlay, OnWorldDelete, OnWorldRename);
        SetCurrentWorldElement();
    }

    public override void UnfreezeState()
    {
        // A popup above may have deleted or renamed a world, so the tiles are checked before the
        // delete button is decided from them.
        connector!.CheckList();
        connector.fakeLoading?.SetActive(false);
        SetCurrentWorldElement();
        base.UnfreezeState();
    }

    public void SetCurrentWorldElement() => ShowDeleteFor(connector!.GetSelectedId());

    public void OnWorldSelect(string id) => ShowDeleteFor(id);

    // The open world cannot be deleted from under the player. The count comes from the tiles: listing the worlds
    // again would mark the newest one selected, over the tile just pressed.
    private void ShowDeleteFor(string id)
    {
        var worlds = Worlds;
        var isCurrent = worlds != null && worlds.CanReturnToGame() && worlds.GetCurrentWorld().uniqueId == id;
        // The add tile has no data and is not counted: one saved world beside it gives 1 and hides
        // the button, while two give 2 and show it unless the selected one is open.
        connector!.deleteButton?.GameObject.SetActive(!isCurrent && connector.elements.Count(e => e.GetData() != null) != 1);
    }

    public void OnReturn()
    {
        var worlds = Worlds;
        // Popping the screen needs a game underneath to go back to; without one the way out is the
        // title.
        if (worlds == null || worlds.CanReturnToGame())
        {
            Machine?.PopState();
            return;
        }
        worlds.LeaveForTitle();
    }

    public void OnWorldPlay(string id)
    {
        var worlds = Worlds;
        if (worlds == null || id.Length == 0) return;
        if (worlds.IsWorldReadyToPlay(id))
        {
            IfWorldIsValidForPlay(id);
            return;
        }
        // The answer may come after the screen has gone, hence the test of the connector before
        // the tiles are checked again on failure.
        var downloader = worlds.DownloadWorldForPlayer(id, ready =>
        {
            if (ready) IfWorldIsValidForPlay(id);
            else if (connector) connector!.CheckList();
        });
        // Gives the tile the downloader its Update reads for the progress bar. The tile is found
        // by selection, not by id, so the id played has to be the selected one.
        var tile = connector!.GetSelectedElement();
        if (tile != null) tile.downloader = downloader;
    }

    private void IfWorldIsValidForPlay(string id)
    {
        var worlds = Worlds!;
        if (worlds.CheckIfCurrentAndValid(id)) Machine?.PopStatesUntil<GameplayState>();
        else SelectWorldIfNotValid(id);
        // Reached on both paths without waiting for the switch: the save question may still be
        // unanswered at this point.
        worlds.OnPlayWorld(id);
    }

    private void SelectWorldIfNotValid(string id)
    {
        var worlds = Worlds!;
        // Both answers lead to the chosen world and differ only in saving first; the popup's
        // return button closes it and switches nothing. With no game open there is nothing to
        // save, so the question is skipped.
        if (worlds.CanReturnToGame())
        {
            Machine?.PushState<SaveWorldCheckState>(new SaveWorldCheckState.SaveWorldStartParameter
            {
                data = worlds.GetCurrentWorld(),
                forSave = true,
                onAccept = () => PopAndGo(true, id),
                onRefuse = () => PopAndGo(false, id),
            });
            return;
        }
        worlds.TryToSelectWorldById(id);
        StartRoutine(GoToTheAnotherWorld());
    }

    private void PopAndGo(bool save, string id)
    {
        Machine?.PopState();
        StartRoutine(SaveAndGo(save, id));
    }

    public IEnumerator SaveAndGo(bool save, string id)
    {
        // UnfreezeState hides fakeLoading, so the cover is raised only after a pause that lets the
        // popped popup give way.
        yield return new WaitForSecondsRealtime(SwitchWait);
        connector?.fakeLoading?.SetActive(true);
        yield return new WaitForSecondsRealtime(SwitchWait);
        // Saving names no world and works on the open one, so it comes before the selection moves
        // to the new id.
        if (save) SaveOpenWorld();
        Worlds?.TryToSelectWorldById(id);
        yield return GoToTheAnotherWorld();
    }

    public IEnumerator GoToTheAnotherWorld()
    {
        // The pause after this gives the cover time to be drawn before the reset begins.
        connector?.fakeLoading?.SetActive(true);
        yield return new WaitForSecondsRealtime(SwitchWait);
        var worlds = Worlds;
        SavedWorldManager.ResetCurrentWorld(worlds?.ShouldSaveAtSelect() ?? false);
    }

    internal static void SaveOpenWorld()
    {
        Engine.SaveWorldInstant();
        Manager.Get<GameCallbacksManager>()?.FrequentSave();
    }

    public void OnWorldDelete(string id)
    {
        var worlds = Worlds;
        // An empty id, or one the manager no longer knows, opens no popup.
        if (id.Length == 0 || worlds?.GetWorldById(id) is not { } world) return;
        Machine?.PushState<SaveWorldCheckState>(new SaveWorldCheckState.SaveWorldStartParameter
        {
            data = world,
            forSave = false,
            onAccept = () =>
            {
                // Deleted before the pop, so that the check of the tiles in UnfreezeState already
                // sees the shorter list.
                worlds.DeleteWorld(id);
                Machine?.PopState();
            },
            onRefuse = () => Machine?.PopState(),
        });
    }

    public void OnWorldRename(string id)
    {
        if (id.Length == 0) return;
        Machine?.PushState<WorldNameSelectState>(new WorldNameSelectState.WorldSelectType(false, id));
    }

    public void OnWorldAdd()
    {
        var worlds = Worlds;
        if (worlds == null) return;
        // The slot limit is checked only after the answer, so accepting saves the open world even
        // when MaxWorldsState follows. Neither answer pops this popup; the next screen is pushed
        // above it.
        Machine?.PushState<SaveWorldCheckState>(new SaveWorldCheckState.SaveWorldStartParameter
        {
            data = worlds.GetCurrentWorld(),
            forSave = true,
            onAccept = OnAcceptSave,
            onRefuse = OnRefuseSave,
        });
    }

    public void OnAcceptSave()
    {
        SaveOpenWorld();
        OnRefuseSave();
    }

    public void OnRefuseSave() => NewWorldOrLimit();

    /// The name screen of a new world while a free slot is left, else the popup of the world limit.
    public static void NewWorldOrLimit()
    {
        if (CheckNumberOfFreeWorlds()) Machine?.PushState<WorldNameSelectState>(new WorldNameSelectState.WorldSelectType(true, ""));
        else Machine?.PushState<MaxWorldsState>(new StartParameter());
    }

    public static bool CheckNumberOfFreeWorlds()
    {
        // Without the settings module 9999 stands in, which in practice means no limit. The
        // comparison is strict: with a limit of 3, two used slots allow another world and three do
        // not.
        var free = Manager.Get<ModelManager>()?.GetModule<WorldsSettingsModule>()?.GetFreeWorlds() ?? 9999;
        return (Worlds?.GetNumberOfUsedSlots() ?? 0) < free;
    }
}
