/*
 * Supplies the farming manager with its crop definitions, the watering can template and three
 * synthesised clips. Fill has to run before the manager's crops or sounds are used.
 */
using Common.Audio.Synth;
using Common.Behaviours;
using Gameplay;
using Platform.Animation;
using Platform.Audio;

namespace Scenes;

/// The crops of the main scene, the watering can and the farming sounds.
public static class FarmingContent
{
    /// <summary>
    /// The numbers don't follow the order of growth: Carrots is 547 but its bed is 548, so
    /// comparing them says nothing about ripeness.
    /// </summary>
    public const ushort CarrotBed = 548, Carrots = 547, CarrotSprouts = 614;
    public const ushort WheatField = 610, WheatSprouts = 611, YoungWheat = 612, RipeWheat = 613;

    public static void Fill(FarmingManager farming)
    {
        ArgumentNullException.ThrowIfNull(farming);
        farming.growablesData = Crops();
        farming.wateringCanTemplate = WateringCan();
        farming.wateringClip = SoundSynth.Render("farming_water", [new(Waveform.Noise, 0, 0, 0.7f, Attack: 0.1f, DecayRate: 3f, LowPass: 0.1f)]);
        farming.sowingClip = SoundSynth.Render("farming_sow", [new(Waveform.Noise, 0, 0, 0.2f, DecayRate: 20f, LowPass: 0.2f, Crackle: 0.3f)]);
        farming.harvestClip = SoundSynth.Render("farming_harvest",
        [
            new(Waveform.Noise, 0, 0, 0.12f, DecayRate: 30f, LowPass: 0.3f),
            new(Waveform.Triangle, 784, 1175, 0.2f, Delay: 0.08f, DecayRate: 10f),
        ]);
    }

    /// <summary>
    /// Each duration counts from the end of the stage before, so by these defaults wheat ripens
    /// after 60 + 120 + 180 = 360 seconds. The last stage must hold the ripe block, as RipeBlock
    /// reads it from there.
    /// </summary>
    public static List<GrowableInfoVoxel> Crops() =>
    [
        new() { settingsKey = "carrot", initialBlockIndex = CarrotBed, stages = [new(CarrotSprouts, 60), new(Carrots, 120)] },
        new() { settingsKey = "wheat", initialBlockIndex = WheatField, stages = [new(WheatSprouts, 60), new(YoungWheat, 120), new(RipeWheat, 180)] },
    ];

    private static GameObject WateringCan() => Templates.Build(() =>
    {
        var model = Resources.Load<ModelAsset>("Models/watering_can");
        // A missing model gives an empty object, so the template still exists and carries its
        // ActionsContainer.
        var can = model == null ? new GameObject("WateringCan") : EngineObject.Instantiate(model.Template);
        can.AddComponent<ActionsContainer>();
        return can;
    });
}
