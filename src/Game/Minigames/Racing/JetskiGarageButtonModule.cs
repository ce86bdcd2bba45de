using Common.Facts;
using Gameplay;
using Tessaly;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// The HUD's jet-ski garage button, offered while water is near.
public class JetskiGarageButtonModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.NEARBY_WATER];

    public Button? garageButton;
    public Image? iconImage;
    public Sprite? garageSprite;
    public FactContext? currentContext;

    public override Fact[] listenedFacts => Facts;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        currentContext = null;
        if (garageButton == null) return;
        if (GameplayFacts.get?.GetFactContexts<NearbyWaterContext>(Fact.NEARBY_WATER).Find(c => c.OnJetskiGarageOpen != null) is { OnJetskiGarageOpen: { } open } water)
        {
            SetListenerToButton(garageButton, open);
            if (iconImage != null && garageSprite != null) iconImage.Sprite = garageSprite;
            currentContext = water;
        }
        garageButton.GameObject.SetActive(currentContext != null);
    }
}
