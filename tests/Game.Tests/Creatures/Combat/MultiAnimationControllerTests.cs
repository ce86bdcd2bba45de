/*
 * Checks that MultiAnimationController picks a bundle by its name and starts the particle emitters
 * listed in it. Two bundles are set up, a shooting one with two emitters and a reloading one with
 * one; playing the first must start both of its emitters and leave the other bundle silent.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Rendering;

namespace Game.Tests.Creatures.Combat;

/// A weapon's named bundle plays every part it holds, and no other bundle's.
public sealed class MultiAnimationControllerTests
{
    [Fact]
    public void PlayingABundleStartsItsOwnParticlesOnly()
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });
        var weapon = new GameObject("Weapon");
        var controller = weapon.AddComponent<MultiAnimationController>();
        ParticleEmitter Emitter(string name)
        {
            var emitter = new GameObject(name).AddComponent<ParticleEmitter>();
            emitter.PlayOnAwake = false;
            // With PlayOnAwake cleared and the emitter stopped, a true IsPlaying later on can come
            // from the controller alone.
            emitter.Stop();
            return emitter;
        }
        var (flash, smoke, shells) = (Emitter("Flash"), Emitter("Smoke"), Emitter("Shells"));
        controller.animations =
        [
            new() { name = WeaponController.SHOOT, Participle = [new() { particleSystem = flash }, new() { particleSystem = smoke }] },
            new() { name = WeaponController.RELOAD, Participle = [new() { particleSystem = shells }] },
        ];

        controller.Play(WeaponController.SHOOT);

        Assert.Equal((true, true, false), (flash.IsPlaying, smoke.IsPlaying, shells.IsPlaying));
    }
}
