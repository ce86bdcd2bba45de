/*
 * Skips the choice and starts a world as soon as Init runs: it sorts the player's worlds by id and
 * hands the one after the current to the play callback. The other callbacks are not stored, and no
 * tiles or buttons are set up.
 */
using Common.Managers;
using Platform.Diagnostics;

namespace Gameplay;

/// The choose-world view without a list: it plays the world after the current one in id order at once.
public class ChooseWorldAutomaticConnector : ChooseWorldConnector
{
    public List<WorldData> worldsSorted = [];

    public override void Init(Action onReturnPressed, Action<string> onWorldSelected, Action onWorldAdd, Action<string> onWorldPlay,
        Action<string> onWorldDelete, Action<string> onWorldRename)
    {
        this.onWorldPlay = onWorldPlay;
        fakeLoading?.SetActive(false);
        InitializeWorlds();
        onWorldPlay(GetSelectedId());
    }

    public override void InitializeWorlds()
    {
        // Ordinal order compares character by character, so "w10" comes before "w2".
        worldsSorted = (Manager.Get<SavedWorldManager>()?.worlds ?? []).OrderBy(w => w.uniqueId, StringComparer.Ordinal).ToList();
        Log.Info("Worlds in order: " + string.Join(", ", worldsSorted.Select(w => w.uniqueId)));
    }

    public override string GetSelectedId()
    {
        var current = Manager.Get<SavedWorldManager>()?.GetCurrentWorld();
        var index = current == null ? -1 : worldsSorted.IndexOf(current);
        // With a, b and c, current b gives c. Current c, or none, logs the error and starts again
        // at a; an empty list gives "".
        if (index >= 0 && index < worldsSorted.Count - 1) return worldsSorted[index + 1].uniqueId;
        Log.Error("Cannot load level! Not enough levels!");
        return worldsSorted.Count > 0 ? worldsSorted[0].uniqueId : "";
    }
}
