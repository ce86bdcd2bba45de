using Common.Managers;
using Gameplay;
using Game.Tests.Game;
using States;

namespace Game.Tests.Common.Audio;

/// The background music of the real game: off until the remote settings switch it on, then one of its tunes in the
/// world after a pause, and none under the pause menu.
public sealed class GameMusicRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void SwitchedOnByTheSettingsATunePlaysInTheWorldAndStopsUnderThePauseMenu()
    {
        boot.Play(boot.ToTitle());
        var music = Manager.Get<Gameplay.Audio.MusicManager>()!;
        Assert.False(music.shouldPlay);
        var config = Manager.Get<ModelManager>()!.GetModule<ConfigModule>()!;
        config.settings.SetInt(ConfigModule.keyEnableBackgroundMusic, 1);
        config.OnModelDownloaded();

        Assert.True(boot.StepUntil(() => music.IsPlaying(), 30), "No tune started.");
        Assert.Contains(music.availableClips!.audioClips, tune => tune.clip == music.source!.Clip);
        Assert.Same(Manager.Get<Gameplay.Audio.MixersManager>()!.musicMixerGroup, music.source!.OutputAudioMixerGroup);

        boot.Machine.GetStateInstance<GameplayState>()!.GetPauseButton()!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is PauseState, 5), "The pause menu did not open.");
        Assert.True(boot.StepUntil(() => !music.IsPlaying(), 1), "The music played on under the pause menu.");
    }
}
