namespace Gameplay;

/// Runs when a tutorial of the catalogue completes, after its finished flag is stored and before its rewards.
public class TutorialOnCompleteAction : DataAsset
{
    public virtual void OnTutorialComplete()
    {
    }
}
