/*
 * Checks the healing tent against a player with 200 hit points. The constructor builds the
 * surroundings the tent is used in: a toast text to read messages from, an object tagged as the
 * player that carries the health, and a camera rig anchored below it. The tests set the cooldown
 * by hand instead of waiting for it.
 */
using Common.Managers;
using Gameplay;
using Gameplay.Minigames;
using Platform.Hosting;
using Platform.Rendering;
using Platform.UI;

namespace Game.Tests.Creatures.Combat;

/// The healing tent heals the player a fixed amount, then rests; used while resting it only says how long.
public sealed class HealingTentTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in written order, so the host exists before the objects below are
    /// created.
    /// </summary>
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly Text toast = new GameObject("Toast").AddComponent<Text>();
    private readonly Health health = HealthTests.Damageable(200f);
    private readonly HealingTent tent = new GameObject("Tent").AddComponent<HealingTent>();

    public HealingTentTests()
    {
        global::Game.Tests.Live.TestToasts.Use(toast);
        var player = health.GameObject;
        player.Tag = "Player";
        var holder = new GameObject("CameraHolder");
        holder.Transform.SetParent(player.Transform, false);
        new GameObject("Rig").AddComponent<CameraRig>().SetAnchor(holder.Transform);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void AHealIsClampedAndStartsTheRestEvenAtFullHealth()
    {
        health.OnHit(150f, Vector3.UnitX, 0f);
        tent.OnUse();
        // 200 - 150 leaves 50, and one use adds 100.
        Assert.Equal(150f, health.hp);

        tent.cooldown = 0f;
        tent.OnUse();
        // Another 100 would make 250, so the maximum cuts it to 200.
        Assert.Equal(200f, health.hp);
        Assert.Equal(30f, tent.cooldown);
    }

    [Fact]
    public void WhileRestingItTellsTheSecondsLeftAndDoesNotHeal()
    {
        health.OnHit(50f, Vector3.UnitX, 0f);
        tent.cooldown = 12.4f;

        tent.OnUse();

        Assert.Equal(150f, health.hp);
        Assert.Equal("NEXT HEAL IN 12s", toast.Value);
    }
}
