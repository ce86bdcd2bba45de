using Common.Facts;
using Common.Managers;
using Platform.Diagnostics;
using SpinningMachine;
using States;
using Tessaly;

namespace Gameplay.Minigames;

/// A slot machine in the world: the first use stands the player before it, every further use pays the entrance
/// fee and spins; wins pay resources or multiply the next payout. The return button walks away.
public class SpinableMachine : InteractiveObject
{
    public SpinableMachineController? machine;
    public GameObject? playerPosition;
    public int multiplier = 1;
    public bool isInUse;
    public bool isSpinning;
    public ReturnButtonContext? returnContext;
    // Stood before the machine, the view may look past it (over its top, into leaves beside it), and the aim then
    // offers nothing: the machine offers its own spin for as long as it is in use.
    private InteractiveObjectContext? spinOffer;

    public GameplayState? gameplay => Manager.GetIfPresent<StateMachineManager>()?.GetStateInstance<GameplayState>();

    public PlayerMovement? playerMovement => PlayerMovement.instance;

    protected override void Awake()
    {
        base.Awake();
        machine ??= GetComponent<SpinableMachineController>();
    }

    public override void OnUse()
    {
        base.OnUse();
        if (isInUse)
        {
            if (!isSpinning) TicketsManager.TakeEntranceFeeIfPossible(Spin);
            return;
        }
        StartUsing();
        returnContext = new ReturnButtonContext { onReturnButton = OnQuit };
        GameplayFacts.get?.AddFact(Fact.RETURN_BUTTON_ACTIVATED, returnContext);
        gameplay?.SetSubstate(GameplayState.Substates.MINIGAME);
        StartRoutine(OfferTheSpin());
    }

    // After the frame's own hover updates, so the use button spins rather than stands the player before it again.
    private IEnumerator OfferTheSpin()
    {
        yield return new WaitForEndOfFrame();
        if (!isInUse) yield break;
        var facts = GameplayFacts.get;
        facts?.RemoveFact(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT);
        spinOffer = new InteractiveObjectContext { obj = GameObject, useAction = OnUse };
        facts?.AddFact(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT, spinOffer);
    }

    public void StartUsing()
    {
        gameplay?.HideUI();
        if (playerPosition != null) playerMovement?.StartInteractiveCutscene(playerPosition.Transform);
        if (machine != null && machine.onSpinDone == null) machine.onSpinDone = OnSpinDone;
        multiplier = 1;
        isInUse = true;
        isSpinning = false;
    }

    public void OnQuit()
    {
        playerMovement?.EndCustomCutscene();
        gameplay?.ShowUI();
        isInUse = false;
        GameplayFacts.get?.RemoveFactContext(Fact.RETURN_BUTTON_ACTIVATED, returnContext);
        returnContext = null;
        if (spinOffer != null) GameplayFacts.get?.RemoveFactContext(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT, spinOffer);
        spinOffer = null;
        gameplay?.SetSubstate(GameplayState.Substates.WALKING);
    }

    public void Spin()
    {
        if (isSpinning || machine == null) return;
        isSpinning = true;
        machine.Spin();
    }

    public void OnSpinDone(bool isWin, RewardType rewardType, int winId, int winCount)
    {
        isSpinning = false;
        if (!isWin)
        {
            multiplier = 1;
        }
        else if (rewardType == RewardType.Multiplier)
        {
            multiplier *= winId;
            ToastManager.ShowToast(TranslationsManager.Translate("slotmachine.multiplier", "Nice! Spin again for a higher reward!"));
        }
        else
        {
            SpawnResources(winCount * multiplier, winId);
            multiplier = 1;
            ToastManager.ShowToast(TranslationsManager.Translate("slotmachine.win", "You've won!"));
        }
        ProgressCounter.Increment(ProgressCounter.Countables.MINIGAMES_PLAYED);
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Do you win?: {0}; Your reward type is: {1}; Reward id is: {2}", isWin, rewardType, winId));
    }

    public virtual void SpawnResources(int winCount, int winId)
    {
        for (var i = 0; i < winCount; i++) SpawnResource(winId);
    }

    /// One pickup a unit to the machine's left, where the player standing before it sees it fall.
    public void SpawnResource(int winId) =>
        Manager.GetIfPresent<CraftingManager>()?.SpawnResource(Transform.Position - Transform.Right, winId, false);
}
