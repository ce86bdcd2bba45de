/*
 * Waits for play to start, sets the coins and level once, then drives the wardrobe by frame
 * offsets from that moment. With the default delay it opens at frame 40, its tutorial is hidden at
 * 60, and Tap picks the hat at 70, the hair at 90 and buys the necklace at 110.
 */
using Common.Managers;
using Gameplay;
using States;

namespace App.Demos;

/// <summary>Gives 500 coins and level 3, opens the wardrobe once play has started, then tries items on.</summary>
public sealed class WardrobeDemoDriver : Behaviour
{
    public int openAfterFrames = 40;

    private int started = -1;

    protected override void Update()
    {
        var machine = Manager.Get<StateMachineManager>();
        if (machine == null) return;
        if (started < 0 && machine.IsCurrentStateA<GameplayState>())
        {
            started = Time.FrameCount;
            var coins = Manager.Get<AbstractSoftCurrencyManager>();
            // Passes the difference, so the balance ends at 500: holding 120 adds 380, holding 700
            // takes 200.
            coins?.OnCurrencyAmountChange(500 - coins.GetCurrencyAmount());
            if (Manager.Get<ProgressManager>() is { } progress) progress.level = 3;
        }
        if (started < 0) return;
        var frame = Time.FrameCount - started;
        if (frame == openAfterFrames) machine.PushState<DressupState>();
        // The offsets below are matched exactly, so one that passes while another screen is on top
        // is skipped.
        if (machine.currentState is not DressupState screen) return;
        if (frame == openAfterFrames + 20) screen.connector?.tutorialPopup?.SetActive(false);
        if (frame == openAfterFrames + 30) Tap(DressupContent.Hats, 1);
        if (frame == openAfterFrames + 50) Tap(DressupContent.Hairs, 1);
        if (frame == openAfterFrames + 70) Tap(DressupContent.Jewellery, 1, buy: true);
    }

    private static void Tap(int category, int position, bool buy = false)
    {
        if (Manager.Get<StateMachineManager>()?.currentState is not DressupState screen) return;
        screen.connector?.categoryButtons[category].OnClick.Invoke();
        // Read after the category press, as the cells belong to the chosen category; position
        // counts from 0.
        var cell = screen.instantiatedTemplates.Skip(position).FirstOrDefault()?.GetComponent<DressupClothingItem>();
        if (buy) cell?.buyButton?.OnClick.Invoke();
        else cell?.button?.OnClick.Invoke();
    }
}
