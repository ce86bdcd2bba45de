/*
 * Runs the shop screen by joining two objects: the connector view with the paging buttons and
 * canvas, and an instantiated scene with the shelves and camera. StartState links them and starts
 * Init, which shows the first shelf and wires the buttons. From then on UpdateState lays out the
 * buy buttons of the current shelf each frame, and Page moves currentShelf, which the layout and
 * the arrows both follow. Freezing hides the scene, and finishing destroys it.
 */
using System.Collections;
using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Platform.Input;
using Platform.UI;
using States;

namespace Gameplay;

/// The dinosaur shop: shelves of park goods in a little scene of their own, paged one at a time, with a buy button
/// floating over every good of the shown shelf.
public class DinoShopState : BrindleUIState<DinoShopStateConnector>
{
    public const float SECOND_LAYOUT_AFTER = 1.1f;

    public GameObject? buyItemButtonTemplate;
    public GameObject? CustomConnectorTemplate;
    public GameObject? connectorInst;
    public DinoShopStateConnector? connectorScript;
    public int currentShelf;
    public readonly List<GameObject> spawnedButtons = [];
    public readonly Dictionary<DinoShopItem, RectTransform> shopItemToButton = [];

    public override float timeScale => 1f;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public override bool canShowBanner => false;

    private List<DinoShopShelf> Shelves => connectorScript?.Shelves ?? [];

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        // Buttons and rects from an earlier opening must not be reused, since they were made for
        // that opening's goods.
        spawnedButtons.Clear();
        shopItemToButton.Clear();
        connectorScript = connector;
        if (CustomConnectorTemplate != null)
        {
            connectorInst = Instantiate(CustomConnectorTemplate);
            connectorInst.SetActive(true);
            // The view holds the buttons; the shop scene brings its camera and shelves.
            if (connectorScript != null)
            {
                // Shelves that are inactive in the scene are collected too, and their order here
                // is the paging order. A camera already set on the view is kept.
                connectorScript.Shelves = [.. connectorInst.GetComponentsInChildren<DinoShopShelf>(true)];
                connectorScript.shopCamera ??= connectorInst.GetComponentInChildren<Platform.Rendering.Camera>(true);
            }
        }
        StartRoutine(Init());
    }

    public IEnumerator Init()
    {
        // The shelves are first all switched off, so that just the first one's camera and goods
        // are active whatever the scene was saved with.
        foreach (var shelf in Shelves) shelf.Deactivate();
        if (Shelves.Count > 0) Shelves[0].Activate();
        if (connectorScript != null)
        {
            connectorScript.exitButton?.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PopState());
            connectorScript.nextShelfButton?.OnClick.AddListener(NextShelf);
            connectorScript.previousShelfButton?.OnClick.AddListener(PreviousShelf);
        }
        currentShelf = 0;
        CheckButtonVisibility();
        yield return null;
        this.Invoke(SetupShelfStuff, SECOND_LAYOUT_AFTER, true);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            Manager.GetIfPresent<StateMachineManager>()?.PopState();
            // The state is on its way out, so no further layout is done.
            return;
        }
        SetupShelfStuff();
    }

    /// Lays the buy buttons over the goods of the shown shelf, where its camera sees them.
    public void SetupShelfStuff()
    {
        ClearButtons();
        // With no canvas, no shelves or an index outside the list, the buttons stay hidden, as
        // ClearButtons has already run.
        if (connectorScript is not { canvas: { } canvas } view || currentShelf < 0 || currentShelf >= Shelves.Count) return;
        foreach (var item in Shelves[currentShelf].items)
        {
            // A button is made the first time its good is shown and reused afterwards. This keeps
            // DinoShopBuyButton.Init to one call per button; a second would add its click listener
            // again and buy twice per press.
            if (!shopItemToButton.TryGetValue(item, out var rect))
            {
                if (buyItemButtonTemplate == null) return;
                var button = Instantiate(buyItemButtonTemplate);
                button.Transform.SetParent(canvas, worldPositionStays: false);
                spawnedButtons.Add(button);
                button.GetComponent<DinoShopBuyButton>()?.Init(item);
                rect = button.GetComponent<RectTransform>()!;
                shopItemToButton[item] = rect;
            }
            // Each shelf is seen through its own camera.
            var camera = Shelves[currentShelf].shelfCamera?.GetComponent<Platform.Rendering.Camera>() ?? view.shopCamera;
            if (camera != null && item.buyButtonTransform != null)
            {
                var point = camera.WorldToViewportPoint(item.buyButtonTransform.Position);
                // Viewport coordinates run from 0 to 1 across the view, as anchors do across their
                // parent. A good seen at (0.5, 0.5) gets both anchors there and a zero offset, so
                // its button sits in the middle at any resolution.
                rect.AnchorMin = rect.AnchorMax = new Vector2(point.X, point.Y);
                rect.AnchoredPosition = Vector2.Zero;
            }
            rect.GameObject.SetActive(true);
        }
    }

    public void ClearButtons()
    {
        // Buttons are hidden, not destroyed, because shopItemToButton still refers to them;
        // destroyed ones are skipped.
        foreach (var button in spawnedButtons)
            if (button) button.SetActive(false);
    }

    public void NextShelf() => Page(1);

    public void PreviousShelf() => Page(-1);

    private void Page(int step)
    {
        // Stops whatever is left of Init. The new shelf's buttons appear with the next
        // UpdateState.
        StopAllRoutines();
        ClearButtons();
        if (currentShelf >= 0 && currentShelf < Shelves.Count) Shelves[currentShelf].Deactivate();
        // The index is not clamped here; CheckButtonVisibility keeps it in range by hiding the
        // arrow that would leave the list.
        currentShelf += step;
        if (currentShelf >= 0 && currentShelf < Shelves.Count) Shelves[currentShelf].Activate();
        CheckButtonVisibility();
    }

    public void CheckButtonVisibility()
    {
        if (connectorScript == null) return;
        connectorScript.previousShelfButton?.GameObject.SetActive(currentShelf > 0);
        // With three shelves the next arrow shows at 0 and 1 and hides at 2; with one shelf or
        // none, both arrows stay hidden.
        connectorScript.nextShelfButton?.GameObject.SetActive(currentShelf >= 0 && currentShelf <= Shelves.Count - 2);
    }

    public override void FreezeState()
    {
        base.FreezeState();
        connectorInst?.SetActive(false);
    }

    public override void UnfreezeState()
    {
        base.UnfreezeState();
        connectorInst?.SetActive(true);
    }

    public override void FinishState()
    {
        base.FinishState();
        if (connectorInst != null && connectorInst) Destroy(connectorInst);
        connectorInst = null;
        StopAllRoutines();
    }

    /// Opens the shop as every caller does, without a start parameter.
    public void Test() => Manager.GetIfPresent<StateMachineManager>()?.PushState<DinoShopState>();
}
