/*
 * Shows the love fact as a filled bar with the stage's picture, and plays a gain as hearts that
 * each add their share. OnFactsChanged updates the bar, then the icon, then the hearts, for which
 * it only stores the burst's data. OnUpdate starts that burst and counts timer down. While
 * blockedDecline is set, fact changes leave the bar alone, so they can't overwrite what the hearts
 * have added.
 */
using Common.Facts;
using Common.UIEffects;
using Gameplay;
using Platform.Mathematics;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// The love bar with the stage's picture; after a gain, hearts fly from the partner and fill it step by step.
public class LoveBarModule : GameplayModule
{
    public const float HEART_GAP = 0.15f;
    public const float HOLD_AFTER_HEART = 0.5f;
    public const float HOLD_FOR_HEARTS = 3f;

    private static readonly Fact[] Facts = [Fact.IN_LOVE];

    public Image? loveBar;
    public Image? loveIcon;
    public Sprite? heartSprite;
    public float timer;
    public bool blockedDecline;
    public bool showHeartsWhenActive;
    public Vector3 heartStartPosition;
    public int number;
    public float gainPerHeart;

    public override Fact[] listenedFacts => Facts;

    private static GameplayFacts? Board => GameplayFacts.get;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (Board is not { } facts || !facts.FactExists(Fact.IN_LOVE))
        {
            GameObject.SetActive(false);
            return;
        }
        UpdateLoveBarProgress();
        UpdateLoveIcon();
        UpdateHeartAnimation();
    }

    private void UpdateLoveBarProgress()
    {
        if (blockedDecline) return;
        var love = Board?.GetFactContext<LoveContext>(Fact.IN_LOVE);
        if (love != null && loveBar != null) loveBar.FillAmount = love.maxLoveValue > 0 ? love.loveValue / love.maxLoveValue : 0;
        GameObject.SetActive(love != null);
    }

    private void UpdateLoveIcon()
    {
        if (Board?.GetFactContext<SpriteContainerContext>(Fact.IN_LOVE) is { } stage && loveIcon != null) loveIcon.Sprite = stage.sprite;
    }

    private void UpdateHeartAnimation()
    {
        var facts = Board;
        var heart = facts?.GetFactContext<DatedHeartContext>(Fact.IN_LOVE);
        if (facts?.GetFactContext<LoveContext>(Fact.IN_LOVE) is { } love && heart != null)
        {
            timer = HOLD_FOR_HEARTS;
            blockedDecline = true;
            showHeartsWhenActive = true;
            heartStartPosition = heart.heartStartPosition;
            number = HeartsFor(heart.progress);
            // Splits the gain evenly: with progress 0.5, value 9 and maximum 100, HeartsFor gives
            // (int)4.5 + 5 = 9 hearts, each worth 0.01 of the bar.
            gainPerHeart = love.maxLoveValue > 0 ? heart.value / number / love.maxLoveValue : 0;
        }
        // Removed once read, even when there is no LoveContext beside it, so a later fact change
        // does not play the same gain again.
        if (heart != null) facts!.RemoveFactContext(Fact.IN_LOVE, heart);
    }

    /// More hearts the fuller the bar gets.
    public static int HeartsFor(float progress) => (int)(progress * 9) + 5;

    protected override void OnUpdate()
    {
        // Tested before the countdown, so the hold ends on the update after timer runs out. The
        // bar takes the fact's value again only at the next fact change.
        if (blockedDecline && timer <= 0) blockedDecline = false;
        if (timer > 0) timer -= Time.DeltaTime;
        if (!showHeartsWhenActive) return;
        showHeartsWhenActive = false;
        StartRoutine(Hearts(heartStartPosition, number, gainPerHeart));
    }

    private System.Collections.IEnumerator Hearts(Vector3 from, int count, float gain)
    {
        for (var i = 0; i < count; i++)
        {
            if (heartSprite != null && loveBar != null)
            {
                var start = from + GlobalRandom.InsideUnitSphere * 0.2f;
                PickupJumpingToYourPocketUI.SpawnPickup(start, loveBar.GameObject, heartSprite, GlobalRandom.Range(0.6f, 1.2f), () => OnHeartFinish(gain), false);
            }
            else OnHeartFinish(gain);
            yield return new WaitForSeconds(HEART_GAP);
        }
    }

    public void OnHeartFinish(float gain)
    {
        if (loveBar == null) return;
        loveBar.FillAmount += gain;
        // A heart that lands restarts the hold at 0.5, replacing whatever is left of the 3 set at
        // the start.
        timer = HOLD_AFTER_HEART;
    }
}
