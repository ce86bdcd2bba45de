using Common.Managers;
using Platform.Rendering;

namespace Gameplay.RhythmicMinigame;

/// What a rhythm scene shows of a run: the state calls it on every beat, blob, tap, success and failure.
public interface RhythmReactor
{
    void OnSpawnBlob(int beatType);

    void OnCorrectHit(int beatType);

    void OnIncorrectHit(int beatType);

    void OnBlobFall(int beatType);

    void OnCorrectSequence();

    void OnBeat(int beatIndex);

    void SetTempo(float tempo);

    void SetPosition(Camera? camera);

    void OnFinish();

    void OnSuccessScene();

    void OnFailureScene();

    void OnBlobInShootZone(int beatType);

    void Update();

    StatsManager.MinigameType GetGameType();
}
