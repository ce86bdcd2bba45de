using Common.Audio;
using Gameplay;
using Platform.Hosting;
using Scenes;

namespace Game.Tests.Creatures.Combat;

/// The guns, the grenade and the repair are heard: each template carries its synthesised clips.
public sealed class WeaponSoundsTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public WeaponSoundsTests()
    {
        GameAudioContent.Register();
        // Built afresh, so the clips are there whatever earlier tests built.
        CombatContent.Register();
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(CombatContent.PISTOL)]
    [InlineData(CombatContent.RIFLE)]
    public void TheSurvivalGunsSoundTheirShotAndReload(string path)
    {
        var gun = Resources.Load<GameObject>(path)!.GetComponent<WeaponHandler>()!;

        Assert.Equal(("rifle_shoot", "bow_reload"), (gun.shootClip?.Name, gun.reloadClip?.Name));
    }

    [Fact]
    public void TheGrenadeClicksWhenPrimedAndWhooshesWhenThrown()
    {
        var grenade = Resources.Load<GameObject>(CombatContent.GRENADE_IN_HAND)!.GetComponent<GrenadeController>()!;

        Assert.Equal(("bow_arm", "bow_shoot"), (grenade.unlockSound?.Name, grenade.throwSound?.Name));
    }
}
