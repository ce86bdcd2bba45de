/*
 * Checks three visible answers to damage: the effect attached to a damaged object, the camera
 * pitch kept by the hit shake, and the overlay that points towards a hit. The first follows from
 * the share of hit points left and the last from simulated time, while the pitch rule is a plain
 * calculation.
 */
using Gameplay;
using Platform.Hosting;
using Platform.UI;
using States;

namespace Game.Tests.Creatures.Combat;

public sealed class HitEffectsTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    [Fact]
    public void OneDamageEffectAtATimeTheFirstQualifyingWins()
    {
        var smoke = Templates.Build("Smoke", _ => { });
        var fire = Templates.Build("Fire", _ => { });
        var health = HealthTests.Damageable(10f, h => h.GameObject.AddComponent<HealthEffects>().effects =
        [
            new HealthEffects.Effect { effect = smoke, percentage = 0.6f },
            new HealthEffects.Effect { effect = fire, percentage = 0.3f },
        ]);
        var effects = health.GetComponent<HealthEffects>()!;

        health.OnHit(5f, Vector3.UnitX, 1f);
        // 5 of 10 is a share of 0.5, below smoke's 0.6 but above fire's 0.3. The instance may
        // carry a "(Clone)" suffix, which is removed before comparing.
        Assert.Equal("Smoke", effects.currentEffect!.Name.Replace("(Clone)", "", StringComparison.Ordinal).Trim());
        var first = effects.currentEffect;
        health.OnHit(3f, Vector3.UnitX, 1f);

        // At 0.2 fire qualifies too, but smoke comes first in the list and is neither replaced nor
        // created again.
        Assert.Same(first, effects.currentEffect);
        Assert.Single(health.Transform);
    }

    [Theory]
    [InlineData(120f, 89f)]
    [InlineData(200f, 269f)]
    [InlineData(300f, 300f)]
    [InlineData(45f, 45f)]
    public void TheShakeKeepsThePitchOutOfTheUpsideDownRange(float pitch, float kept)
    {
        // 120 is brought back to 89 and 200 moves on to 269, while 45 and 300 pass unchanged.
        Assert.Equal(kept, HitShakeEffect.UnfoldedPitch(pitch));
    }

    [Fact]
    public void TheOverlayTurnsToTheHitAndFadesOut()
    {
        var module = new GameObject("Overlay").AddComponent<OnHitOverlayModule>();
        var flash = new GameObject("Flash");
        flash.Transform.SetParent(module.Transform, false);
        module.onHitOverlay = flash.AddComponent<CanvasGroup>();
        var turn = new GameObject("Rotate");
        turn.Transform.SetParent(flash.Transform, false);
        // A frame passes with the whole hierarchy in place before the overlay is used.
        host.Step();

        module.OnHitOverlay(90f);
        Assert.Equal(0.75f, module.onHitOverlay.Alpha);
        Assert.Equal(90f, turn.Transform.EulerAngles.Z, 2);
        host.StepFrames(20, 1f / 60f);
        Assert.Equal(0f, module.onHitOverlay.Alpha, 2);
        // Fading and switching off are separate moments: after 20 frames the overlay is invisible
        // but still active, and by frame 27 it is inactive.
        Assert.True(flash.ActiveSelf);
        host.StepFrames(7, 1f / 60f);

        Assert.False(flash.ActiveSelf);
    }
}
