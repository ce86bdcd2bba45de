/*
 * Turns clicks on the star buttons into one remembered choice and hands it to the owner's
 * callback. Awake wires the buttons, Select stores the choice and repaints the stars, and Update
 * keeps the apply button locked until there is one. The callbacks are looked up at click time, so
 * they may be assigned after Awake has run.
 */
using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The rate-us popup's view: five stars, an apply button that waits for a choice, and the return button.
public class RateUsStateConnector : UIConnector
{
    public Button? returnButton;
    public Button[] starsButtons = [];
    public Button? applyButton;
    public Action<int>? onApplyButtonClicked;
    public Action? onReturnButtonClicked;
    public int lastSelected = -1;

    protected override void Awake()
    {
        returnButton?.OnClick.AddListener(() => onReturnButtonClicked?.Invoke());
        applyButton?.OnClick.AddListener(() => onApplyButtonClicked?.Invoke(lastSelected));
        for (var i = 0; i < starsButtons.Length; i++)
        {
            // A fresh variable per pass: lambdas capturing i would share one variable and report
            // its final value. The button at index 0 selects star 1.
            var star = i + 1;
            starsButtons[i].OnClick.AddListener(() => Select(star));
        }
        Recolour();
    }

    public void Select(int star)
    {
        lastSelected = star;
        Recolour();
        if (applyButton == null) return;
        applyButton.GameObject.SetActive(true);
        if (applyButton.GetComponent<CanvasGroup>() is { } fade) fade.Alpha = 1;
    }

    /// A star shows filled up to the chosen one.
    private void Recolour()
    {
        for (var i = 0; i < starsButtons.Length; i++)
        {
            var transform = starsButtons[i].Transform;
            // With lastSelected at 3, indexes 0 to 2 pass and three stars show their first child;
            // at -1 none does.
            if (transform.ChildCount > 0) transform.GetChild(0).GameObject.SetActive(i + 1 <= lastSelected);
        }
    }

    protected override void Update()
    {
        if (applyButton != null) applyButton.Interactable = lastSelected >= 0;
    }
}
