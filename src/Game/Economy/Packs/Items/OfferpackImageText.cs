/*
 * Fills the front view with the reward's base sprite and amount text, from both SetUp and
 * SetUpBack.
 */
namespace Gameplay;

/// Shows the reward's picture with its description for the amount.
public class OfferpackImageText : OfferPackItem<OfferpackImageTextConnector>
{
    public override void SetUp()
    {
        // Runs first because it may change the amount that the text is made from.
        base.SetUp();
        Fill();
    }

    public override void SetUpBack() => Fill();

    private void Fill()
    {
        if (connector == null) return;
        if (connector.image != null) connector.image.Sprite = BaseSprite;
        if (connector.text != null) connector.text.Value = reward.reward?.GetAdditionalInfo(reward.amount) ?? "";
    }
}
