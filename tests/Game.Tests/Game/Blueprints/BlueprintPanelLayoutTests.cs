/*
 * Boots the whole game, places a house blueprint, sets the screen size and waits until the
 * blueprint's fill context is published. The test then collects the world rectangles of the
 * visible HUD graphics and of the panel's active graphics, and compares them pair by pair. A last
 * check compares the sign of what pays for the fill with the caption next to it. The theory
 * repeats all this on a high and on a low screen, as a layout may fit one and collide on the
 * other.
 */
using Common.Facts;
using Game.Tests.Game;
using Gameplay;
using ModernUI.States;
using Platform.UI;
using States;
using Rect = Platform.Mathematics.Rect;

namespace Game.Tests.Game.Blueprints;

/// The panel of an unfinished blueprint beside the walking HUD: its name and buttons lie over none of the HUD's
/// counters, buttons and controls, and what pays for the fill stands beside the fill button's caption, not over it.
public sealed class BlueprintPanelLayoutTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose()
    {
        // The screen size is static and would outlast this test, so the 720-high case has to put
        // the height back for whatever runs next.
        Screen.SetSize(1280, 1024);
        boot.Dispose();
    }

    private static Rect Box(Component piece) => ((RectTransform)piece.Transform).WorldRect;

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1280, 720)]
    public void ThePanelLiesOverNoneOfTheHudAndTheAdSignBesideTheFillCaption(int width, int height)
    {
        boot.PlayAndPlace("house");
        Screen.SetSize(width, height);
        Assert.True(boot.StepUntil(() => GameplayFacts.get!.GetFactContext<BlueprintFillContext>(Fact.IN_BLUEPRINT_RANGE) != null, 5), "No blueprint is in range.");
        boot.StepFor(0.5f);
        var panel = GameObject.FindObjectsByType<BlueprintsModule>().Single();
        var gameplay = boot.Machine.GetStateInstance<GameplayState>()!;
        // Only graphics a player could see count: those with alpha up to 0.01 and texts of zero
        // length are left out, as covering them hides nothing. The panel itself is excluded, or it
        // would overlap its own pieces.
        var hud = gameplay.GetModules()
            .Where(m => m != panel && m.GameObject.ActiveInHierarchy && m is SoftCurrencyModule or HardCurrencyModule or HardForAdModule or ModernLevelModule
                or MainQuestModule or PauseModule or MapButtonModule or MiniMapModule or VerticalMovementModule or WorldInteractionModule or MoveModeModule or global::States.AnalogModule)
            .SelectMany(m => m.GetComponentsInChildren<Graphic>().Where(g => g.IsActiveAndEnabled && g.Color.A > 0.01f && g is not Text { Value.Length: 0 })
                .Select(g => (Name: m.GetType().Name + "/" + g.GameObject.Name, Box: Box(g))))
            .ToList();
        // Without these two checks an empty or half-built HUD list would let the overlap loop pass
        // without comparing anything.
        Assert.Contains(hud, h => h.Name.StartsWith(nameof(SoftCurrencyModule), StringComparison.Ordinal));
        Assert.Contains(hud, h => h.Name.StartsWith(nameof(HardCurrencyModule), StringComparison.Ordinal));

        var drawn = panel.GetComponentsInChildren<Graphic>().Where(g => g.IsActiveAndEnabled).Select(g => (g.GameObject.Name, Box: Box(g))).ToList();
        Assert.Contains(drawn, d => d.Name == "Name");
        foreach (var piece in drawn)
        foreach (var other in hud)
            Assert.False(piece.Box.Overlaps(other.Box), $"The blueprint's {piece.Name} {piece.Box} lies over {other.Name} {other.Box}.");

        // The sign depends on the means of payment: the cost image for hard currency, otherwise
        // the text component on the ad object.
        var sign = panel.fillWithHC ? (Component)panel.costImage! : panel.adImage!.GetComponent<Text>()!;
        Assert.True(sign.GameObject.ActiveInHierarchy);
        Assert.False(Box(sign).Overlaps(Box(panel.costText!)), $"The fill's sign {Box(sign)} lies over its caption {Box(panel.costText!)}.");
    }
}
