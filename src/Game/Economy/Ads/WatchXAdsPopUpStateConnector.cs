/*
 * Holds the parts of the watch-ads popup and turns button clicks into callbacks.
 * WatchXAdsPopUpState assigns the callbacks and voxelSprites, then calls UpdateLockedBlocksSprites
 * to build the row, so the sprites must be set before that call.
 */
using Common.Managers;
using Common.Managers.States.UI;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// <summary>The watch-ads popup's view: description, the row of what gets unlocked, its three buttons and the
/// overlay shown while the ad is awaited.</summary>
public class WatchXAdsPopUpStateConnector : UIConnector
{
    public TranslateText? popupDescription;
    public Button? returnButton;
    public Button? unlockButton;
    public Button? removeAdsButton;
    public GameObject? waitingOverlaySceneObject;
    public Transform? blocksToUnlockContainer;
    public GameObject? blockToUnlockTemplate;
    public GameObject? mainWindow;
    public RectTransform? panelToResize;
    public Common.UIEffects.UIPulsingEffect? pulsingEffect;

    public Action? onReturnButtonClicked;
    public Action? onUnlockButtonClicked;
    public Action? onRemoveAdsButtonClicked;

    public List<Sprite> voxelSprites = [];

    protected override void Awake()
    {
        voxelSprites.Clear();
        // Each listener reads its callback field at the moment of the click. The state can
        // therefore assign or replace handlers after Awake, and a click with none assigned does
        // nothing.
        returnButton?.OnClick.AddListener(() => onReturnButtonClicked?.Invoke());
        unlockButton?.OnClick.AddListener(() => onUnlockButtonClicked?.Invoke());
        removeAdsButton?.OnClick.AddListener(() => onRemoveAdsButtonClicked?.Invoke());
    }

    /// <summary>One cell per picture of what gets unlocked, after the cells already there.</summary>
    public void UpdateLockedBlocksSprites()
    {
        if (blocksToUnlockContainer == null || blockToUnlockTemplate == null) return;
        foreach (var sprite in voxelSprites)
        {
            var cell = Instantiate(blockToUnlockTemplate, blocksToUnlockContainer, false);
            cell.SetActive(true);
            cell.Transform.SetAsLastSibling();
            var image = cell.GetComponent<ModernUI.States.BlockItemConnector>()?.image;
            // Cells without a BlockItemConnector, such as those AdViews builds, are read by
            // position: the first child of the first child holds the picture.
            if (image == null && cell.Transform.ChildCount > 0 && cell.Transform.GetChild(0).ChildCount > 0)
                image = cell.Transform.GetChild(0).GetChild(0).GetComponent<Image>();
            if (image != null) image.Sprite = sprite;
            // Child 1 is the lock in the AdViews cell, so the picture shows without it.
            if (cell.Transform.ChildCount > 1) cell.Transform.GetChild(1).GameObject.SetActive(false);
        }
    }

    public void DisableWindowEnableOverlay(bool disable)
    {
        // Window and overlay are switched as opposites: true leaves just the overlay, false brings
        // the window back.
        waitingOverlaySceneObject?.SetActive(disable);
        mainWindow?.SetActive(!disable);
    }
}
