using Common.Audio;
using Common.Managers;
using Platform.Audio;
using Platform.Core;
using Platform.Hosting;
using Scenes;

namespace App.Demos;

/// <summary>The rhythm game over a small world (--demo rhythm, --scene dance, ancient, pony, pad, partner, show, crowd, ducks or catwalk): villagers dance on a
/// dance floor before the player, the talk action's dance with one of them (for pony, the party host's dance minigame; for show, crowd and ducks, a
/// guitar or a stage with villagers before it, a duck stand, or a catwalk; for pad and partner, walking onto the pad beside the floor or using its
/// dancing partner) starts the run, and every blob is tapped in the circle until the run is won.</summary>
public sealed class RhythmDemo : IDemo
{
    public const string SceneName = "RhythmDemo";

    public string Name => "rhythm";

    public string Description => "The rhythm game: villagers dancing on a dance floor, a dance started by talking to one, every blob tapped on the beat until it is won (--scene dance|ancient|pony|pad|partner|show|crowd|ducks|catwalk).";

    public int SmokeTestFrames => 1200;

    public IReadOnlyList<string> Checkpoints => RhythmDemoDriver.OnFloor(CommandLine.Get("scene") ?? RhythmDemoDriver.Dance)
        ? ["dancer placed", "dancers on the floor", "dance started", "blob hit", "run won", "back in the world"]
        : ["dancer placed", "dance started", "blob hit", "run won", "back in the world"];

    public string? DataFolder => "demo-rhythm";

    public void Build()
    {
        var scene = CommandLine.Get("scene") ?? RhythmDemoDriver.Dance;
        DemoGameplayScene.Load(SceneName, root =>
        {
            AppearanceDemoScene.AddManagers(root);
            var sounds = DemoGameplayScene.Add<SoundsManager>(root);
            sounds.mixer = Resources.Load<AudioMixer>(Gameplay.Audio.MixersManager.MIXER_PATH);
            sounds.masterMixerGroup = sounds.mixer?.Master;
            DemoGameplayScene.Add<ClipsManager>(root);
            DemoGameplayScene.Add<Gameplay.Audio.MixersManager>(root);
        }, RhythmViews.AddState, (player, controls) =>
        {
            Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
            player.GameObject.AddComponent<Tessaly.ChunkLoader>();
            controls.AddComponent<RhythmDemoDriver>().scene = scene;
        }, flatWorld: true);
    }
}
