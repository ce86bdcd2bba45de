/*
 * Looks up the overlay's image at Init, then on each change of the underwater fact takes the
 * water's colour from its context and switches the overlay to match.
 */
using Common.Facts;
using Platform.UI;
using Tessaly;

namespace States;

/// Tints the screen in the colour of the water the camera is in.
public class UnderwaterOverlayModule : GameplayModule
{
    public const float WATER_OVERLAY_VISIBLE_ALFA = 0.31f;

    private static readonly Fact[] Facts = [Fact.UNDERWATER];

    public GameObject? overlay;
    public Image? image;

    public override Fact[] listenedFacts => Facts;

    public override void Init()
    {
        image = overlay?.GetComponentInChildren<Image>(true);
        base.Init();
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (image == null) return;
        var water = GameplayFacts.get?.GetFactContext<UnderwaterContext>(Fact.UNDERWATER);
        // The water's own alpha is replaced by 0.31; out of water the last colour stays, with
        // alpha 0.
        image.Color = water != null ? water.waterColor with { A = WATER_OVERLAY_VISIBLE_ALFA } : image.Color with { A = 0f };
        overlay?.SetActive(water != null);
    }
}
