/*
 * Checks how a controller switches the image effects below a root object by the device's
 * abilities, and how single effects and requirements behave. AddEffect and Requirement build
 * children under an inactive root, and Start then adds the controller and activates the root, so
 * nothing wakes half configured. Thresholds are taken from DeviceInfo and shifted from there,
 * which keeps the outcome the same on machines of different strength. The host lives as long as
 * one test.
 */
using Common.ImageEffects;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Rendering;

namespace Game.Tests.Common.ImageEffects;

public sealed class ImageEffectsTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly GameObject root = new("effects");

    /// <summary>
    /// Inactive from the start, so that components added below it do not wake before their tag,
    /// requirements or material are set.
    /// </summary>
    public ImageEffectsTests() => root.SetActive(false);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each effect gets its own child, so the order of calls is the tree order that lookups follow.
    /// Without requirements the array is empty, not null.
    /// </summary>
    private T AddEffect<T>(string tag = "", params ImageEffectsRequirement[] requirements) where T : EffectBase, new()
    {
        var holder = new GameObject(typeof(T).Name);
        holder.Transform.SetParent(root.Transform, false);
        var effect = holder.AddComponent<T>();
        effect.effectTag = tag;
        effect.requirements.requirements = requirements;
        return effect;
    }

    private static T Requirement<T>(float threshold) where T : ImageEffectsRequirement, new()
    {
        var requirement = DataAsset.Create<T>();
        requirement.requirement = threshold;
        return requirement;
    }

    private ImageEffectsController Start()
    {
        // Added while the root is still inactive, so the controller wakes in the same activation
        // as the effects.
        var controller = root.AddComponent<ImageEffectsController>();
        root.SetActive(true);
        return controller;
    }

    [Fact]
    public void ThresholdsEqualToTheDeviceAreMet()
    {
        var effect = AddEffect<EffectBase>("", Requirement<ImageEffectsRequirementCPUMemory>(DeviceInfo.MemoryMegabytes),
            Requirement<ImageEffectsRequirementShaderLevel>(DeviceInfo.GraphicsShaderLevel));
        using var log = new LogCapture();
        Start();
        Assert.True(effect.Enabled);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void FirstMissedRequirementIsReportedAndTheRestAreNotTested()
    {
        // The shader level can never be met, so an error naming it would show that it was tested.
        var effect = AddEffect<EffectBase>("", Requirement<ImageEffectsRequirementCPUMemory>(DeviceInfo.MemoryMegabytes + 1),
            Requirement<ImageEffectsRequirementShaderLevel>(DeviceInfo.GraphicsShaderLevel + 1000));
        using var log = new LogCapture();
        Start();
        Assert.False(effect.Enabled);
        // Comparing the whole list also proves that exactly one error was logged.
        Assert.Equal(["Do not meet: " + nameof(ImageEffectsRequirementCPUMemory)], log.Errors);
    }

    [Fact]
    public void SwitchingAllOffAndBackOnRespectsTheDevice()
    {
        var cheap = AddEffect<EffectBase>("cheap");
        // One processor more than the device has, so TryEnableAll must test again and may not
        // simply switch everything on.
        var costly = AddEffect<EffectBase>("costly", Requirement<ImageEffectsRequirementCPUProcessors>(DeviceInfo.ProcessorCount + 1));
        var controller = Start();
        Assert.Equal([cheap, costly], controller.effects);
        Assert.True(cheap.Enabled);
        Assert.False(costly.Enabled);

        controller.DisableAll();
        Assert.False(cheap.Enabled);
        controller.TryEnableAll();
        Assert.True(cheap.Enabled);
        Assert.False(costly.Enabled);
    }

    [Fact]
    public void LookupsAnswerTheFirstMatchInTreeOrderOrNone()
    {
        var first = AddEffect<EffectBase>("water");
        AddEffect<UnderwaterDistortionEffect>("water");
        var controller = Start();
        Assert.Same(first, controller.GetEffectByTag("water"));
        // Tags are compared by case, so "Water" does not find "water".
        Assert.Null(controller.GetEffectByTag("Water"));
        // The second effect is hidden behind the first when asked for by tag, but is reached by
        // its class.
        Assert.NotNull(controller.GetEffect<UnderwaterDistortionEffect>());
    }

    [Fact]
    public void ControllerWithoutEffectsDoesNothing()
    {
        var controller = Start();
        Assert.Empty(controller.effects);
        controller.DisableAll();
        controller.TryEnableAll();
        Assert.Null(controller.GetEffect<UnderwaterDistortionEffect>());
    }

    [Fact]
    public void DistortionStrengthensWithinASecondAndRestartsWhenSwitchedOnAgain()
    {
        var distortion = AddEffect<UnderwaterDistortionEffect>();
        distortion.material = new Material(Shader.Find("Hidden/Underwater")!);
        Start();
        // A step of zero length runs an update without moving time on, so the strength is read at
        // its starting value.
        host.Step(0f);
        Assert.Equal(0.1f, distortion.material.GetFloat("_Strength"), 4);
        // Twelve frames of 0.1 make 1.2 seconds, past the one-second rise, so this also shows that
        // the strength stops at 0.25.
        host.StepFrames(12, 0.1f);
        Assert.Equal(0.25f, distortion.material.GetFloat("_Strength"), 4);

        distortion.Enabled = false;
        distortion.Enabled = true;
        host.Step(0f);
        Assert.Equal(0.1f, distortion.material.GetFloat("_Strength"), 4);
        // From a fresh start 0.3 seconds would raise the strength; after a negative argument it
        // must stay at 0.1, neither rising nor falling below it.
        distortion.LerpStrength(-2f);
        host.StepFrames(3, 0.1f);
        Assert.Equal(0.1f, distortion.material.GetFloat("_Strength"), 4);
    }

    [Fact]
    public void PassWithoutMaterialSwitchesItselfOff()
    {
        var pass = AddEffect<ImageEffectBase>();
        Start();
        var source = new RenderTexture(4, 4);
        var destination = new RenderTexture(4, 4);
        // No material was assigned, and the pass finds that out when asked to render.
        pass.OnRenderImage(source, destination);
        Assert.False(pass.Enabled);
    }

    [Fact]
    public void ProcessorAndGraphicsThresholdsAreMetUpToTheDevicesValue()
    {
        Assert.True(Requirement<ImageEffectsRequirementCPUFreq>(DeviceInfo.ProcessorFrequencyMhz).MeetRequirement());
        Assert.False(Requirement<ImageEffectsRequirementCPUFreq>(DeviceInfo.ProcessorFrequencyMhz + 1).MeetRequirement());
        Assert.True(Requirement<ImageEffectsRequirementGPUMemory>(DeviceInfo.GraphicsMemoryMegabytes).MeetRequirement());
        Assert.False(Requirement<ImageEffectsRequirementGPUMemory>(DeviceInfo.GraphicsMemoryMegabytes + 1).MeetRequirement());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SupportForEffectsIgnoresTheThreshold(bool supported)
    {
        // The flag is static, so it is put back even when the assertion fails; otherwise later
        // tests would see it.
        var before = DeviceInfo.SupportsImageEffects;
        DeviceInfo.SupportsImageEffects = supported;
        try
        {
            // No device figure exceeds float.MaxValue, so a true answer can come only from the
            // flag.
            Assert.Equal(supported, Requirement<ImageEffectsRequirementIESupport>(float.MaxValue).MeetRequirement());
        }
        finally
        {
            DeviceInfo.SupportsImageEffects = before;
        }
    }

    [Fact]
    public void AWrapperSwitchesItsEffectWithItself()
    {
        var kit = new GameObject("kit").AddComponent<Light>();
        // The light sits outside the root and starts switched off, so only the wrapper can have
        // switched it on after Start.
        kit.Enabled = false;
        var wrapper = AddEffect<EffectsWrapperBase>();
        wrapper.effect = kit;
        Start();
        Assert.True(kit.Enabled);
        wrapper.Enabled = false;
        Assert.False(kit.Enabled);
        wrapper.Enabled = true;
        Assert.True(kit.Enabled);
    }
}
