/*
 * Serializable pair of a button and its label, whose visibility switch acts on the button's
 * object.
 */
using Platform.UI;

namespace States;

/// <summary>A button with its label.</summary>
[Serializable]
public class ButtonTextPair
{
    public Button button = null!;
    public Text buttonText = null!;

    public void SetButtonVisibility(bool visible) => button.GameObject.SetActive(visible);
}
