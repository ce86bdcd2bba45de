/*
 * Puts a block into the first suitable cell near the last built blueprint, then opens a popup
 * about it. ClaimReward walks the candidate cells in the order the place gives them and stops at
 * the first fit; ShowPopup runs only after a block was set. Closing the popup leads on to a
 * tutorial.
 */
using Common.Managers;
using States;
using Tessaly;
using UEM;

namespace Gameplay;

/// Places one block next to the blueprint the player built last and tells the player in a popup.
public class SpawnNearBuiltBlueprintReward : Common.Gameplay.Reward
{
    public const string POPUP = "NewMobsPopup";
    public const string AFTER_POPUP_TUTORIAL = "PostNewPeopleRewardTutorial";
    /// <summary>
    /// Besides 0, this is the one voxel id a placement may overwrite.
    /// </summary>
    public const ushort ReplaceableId = 12;

    public Voxel? voxelToSpawn;

    /// Without a built blueprint nothing is placed; cells in chunks that are not loaded are passed over.
    public override void ClaimReward()
    {
        if (BuiltBlueprintPlace.Last() is not { } place || voxelToSpawn == null) return;
        // Raised before the search, so listeners are told even when no candidate turns out to fit.
        UniversalEventsMagistral.Instance.RaiseEvent(new Events.SpawnedNearBlueprintEvent(voxelToSpawn), this, UniversalEventsMagistral.EventLifeTime.OneTime);
        foreach (var candidate in place.Candidates())
        {
            var cell = Engine.PositionToVoxelInfo(candidate);
            if (cell == null) continue;
            var id = cell.GetVoxel();
            // Ids 0 and 12 pass; a cell holding 5, for instance, is skipped and left as it is.
            if (id != 0 && id != ReplaceableId) continue;
            cell.chunk.SetVoxel(cell.index, voxelToSpawn.index, true, 0);
            ShowPopup();
            return;
        }
    }

    private void ShowPopup()
    {
        var machine = Manager.Get<StateMachineManager>();
        machine?.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter
        {
            templateToSpawn = POPUP,
            configPopup = popup =>
            {
                if (popup == null) return;
                popup.returnButton?.OnClick.AddListener(() =>
                {
                    // The popup is popped first, so the tutorial is requested once it has left the
                    // state stack.
                    machine.PopState();
                    Manager.GetIfPresent<TutorialManager>()?.ForceShowTutorial(AFTER_POPUP_TUTORIAL);
                });
                var image = popup.GetObject("Image")?.GetComponent<Platform.UI.Image>();
                if (image != null) image.Sprite = baseSprite;
                popup.GetObject("PetText")?.SetActive(false);
            },
        });
    }
}
