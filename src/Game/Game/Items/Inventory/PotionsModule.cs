using System.Globalization;
using Common.Facts;
using Gameplay;
using Platform.UI;

namespace States;

/// The healing-potion button with the number of potions left; it shows only while the player carries potions.
public class PotionsModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.POTIONS];

    public Text? potionsText;
    public Button? potionsButton;

    public override Fact[] listenedFacts => Facts;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var potions = GameplayFacts.get?.GetFactContext<PotionsContext>(Fact.POTIONS);
        potionsButton?.GameObject.SetActive(potions != null);
        if (potions == null) return;
        if (potionsButton != null) SetListenerToButton(potionsButton, () => potions.onButtonClicked?.Invoke());
        if (potionsText != null) potionsText.Value = potions.leftPotions.ToString(CultureInfo.InvariantCulture);
    }
}
