/*
 * Loads gun templates into a headless host and checks how their effects move them over simulated
 * time. The constructor registers the templates first, because Gun loads them by path; Gun then
 * runs one frame before handing the controller over. The tests start an effect directly, step a
 * fixed number of frames, and read the pose in mid-move and again at rest.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Rendering;
using Scenes;

namespace Game.Tests.Creatures.Combat;

/// The guns of the flow-driven fights are seen to shoot and reload: a kick with a flash, a roll aside.
public sealed class GunMovesTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public GunMovesTests() => CombatModeContent.Register();

    public void Dispose() => host.Dispose();

    private WeaponController Gun(string path)
    {
        var gun = EngineObject.Instantiate(Resources.Load<GameObject>(path)!).GetComponent<WeaponController>()!;
        host.Step();
        return gun;
    }

    [Theory]
    [InlineData(CombatModeContent.PISTOL)]
    [InlineData(CombatModeContent.SHOTGUN)]
    [InlineData(CombatModeContent.RIFLE)]
    public void AShotKicksTheGunBackAndFlashesAtItsMuzzle(string path)
    {
        var gun = Gun(path);
        var body = gun.Transform.Find("body")!;
        var flash = gun.GetComponentInChildren<ParticleEmitter>()!;

        gun.ShootEffects();
        // Three frames are 0.06 s, soon enough to catch the kick; the 30 that follow add 0.6 s for
        // the body to settle.
        host.StepFrames(3, 0.02f);

        Assert.True(body.LocalPosition.Z < -0.005f, $"the body stands at {body.LocalPosition.Z}");
        Assert.True(flash.ParticleCount > 0);
        host.StepFrames(30, 0.02f);
        Assert.Equal(0f, body.LocalPosition.Z, 3);
    }

    [Fact]
    public void AReloadRollsTheGunAsideAndBack()
    {
        var gun = Gun(CombatModeContent.PISTOL);
        var body = gun.Transform.Find("body")!;

        gun.ReloadEffects();
        // The roll is read at 0.5 s, when it stands at 45 degrees, and again 1 s later.
        host.StepFrames(25, 0.02f);

        Assert.Equal(45f, body.LocalEulerAngles.Z, 0);
        host.StepFrames(50, 0.02f);
        Assert.Equal(0f, body.LocalEulerAngles.Z, 0);
    }
}
