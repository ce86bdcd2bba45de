/*
 * Checks the red flash that a hit puts on a character's renderers. The colour is read from the
 * renderer's property block, not from the material, because characters can share one material and
 * a change there would tint them all. Zombie builds a character with one renderer, OnHit starts
 * the flash, and stepping the host lets it fade.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Rendering;

namespace Game.Tests.Creatures.Combat;

public sealed class HealthFlashTests : IDisposable
{
    private static readonly Color Red = new(0.9f, 0f, 0f, 0f);
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The renderer is assigned before the object wakes, so the health component finds it during
    /// its set-up.
    /// </summary>
    private static Health Zombie(Material skin) => HealthTests.Damageable(5f, health =>
    {
        var body = health.GameObject.AddComponent<MeshRenderer>();
        body.SharedMaterial = skin;
        health.renderers = [body];
    });

    /// <summary>
    /// Copies the renderer's current block into a fresh one, so a call shows the tint of that
    /// moment and has to be repeated after stepping.
    /// </summary>
    private static Color Tint(Health health)
    {
        var block = new MaterialPropertyBlock();
        health.renderers![0].GetPropertyBlock(block);
        return block.GetColor(Health.ColorMaterial.AdditionalColor);
    }

    [Fact]
    public void OnlyTheZombieHitFlashesThoughBothWearOneMaterial()
    {
        var skin = new Material(Shader.Find("Lit")!);
        var hit = Zombie(skin);
        var other = Zombie(skin);

        hit.OnHit(1f, Vector3.UnitX, 1f);

        Assert.Equal(Red, Tint(hit));
        Assert.Equal(Color.Clear, Tint(other));
        Assert.Equal(Color.White, skin.Color);
        // Half a second is enough for the tint to return to clear.
        host.StepFrames(30, 1f / 60f);
        Assert.Equal(Color.Clear, Tint(hit));
    }

    [Fact]
    public void ASecondHitDuringTheFadeStartsAgainFromFullRed()
    {
        var hit = Zombie(new Material(Shader.Find("Lit")!));
        hit.OnHit(1f, Vector3.UnitX, 1f);
        // 0.2 s falls inside the fade: red is already below 0.9 but the flash is still running.
        host.StepFrames(12, 1f / 60f);
        Assert.True(Tint(hit).R < Red.R);

        hit.OnHit(1f, Vector3.UnitX, 1f);

        Assert.Equal(Red, Tint(hit));
    }

    [Fact]
    public void AMaterialThatCannotAddAColourIsLeftAsItIs()
    {
        var plain = new Material(Shader.Find("Unlit/Color")!) { Color = new Color(0.2f, 0.6f, 0.3f, 1f) };
        var hit = Zombie(plain);

        hit.OnHit(1f, Vector3.UnitX, 1f);

        // The Unlit/Color material is not taken into the list of materials to tint, so the
        // renderer never receives a block.
        Assert.Empty(hit.materials);
        Assert.False(hit.renderers![0].HasPropertyBlock);
        Assert.Equal(new Color(0.2f, 0.6f, 0.3f, 1f), plain.Color);
    }

    [Fact]
    public void WithoutRenderersAHitStillCountsButNothingFlashes()
    {
        var health = HealthTests.Damageable();
        var hits = 0;
        health.onHitAction += _ => hits++;

        health.OnHit(2f, Vector3.UnitX, 1f);

        Assert.Equal((3f, 1), (health.hp, hits));
        Assert.Empty(health.materials);
    }
}
