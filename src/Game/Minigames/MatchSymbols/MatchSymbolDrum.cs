/*
 * Steps one drum through a ring of symbols and latches it when it comes to rest on the wanted one.
 * Init has to run first, as it supplies the symbols and wires the buttons. A tap then goes through
 * Turn, which moves the index and bars further turns, to AnimationEnded, which lifts the bar,
 * redraws and locks on a match. Locking raises the event on which MatchSymbolsMinigameState checks
 * whether all its drums are done.
 */
using Platform.Animation;
using Platform.Rendering;
using Platform.UI;
using UEM;

namespace Gameplay;

/// One drum of the symbol lock: turned a symbol at a time either way, it locks once it shows its target.
public class MatchSymbolDrum : Behaviour
{
    /// Real seconds a turn takes: the screen stops the game's time.
    public const float TurnSeconds = 0.15f;

    public bool locked;
    public Button? NextSymbolButton;
    public Button? PreviousSymbolButton;
    public Image? CurrentSymbol;
    public Image? NextSymbol;
    public Image? PrevSymbol;
    public GameObject? lockedOverlay;
    public Sprite[] symbols = [];
    public int currentIndex;
    public int desiredIndex;
    public bool canTurn = true;

    private Animator? _anim;

    private Animator? anim => _anim ??= GetComponent<Animator>();

    /// <summary>
    /// Clears the last round's state, so a drum can be used again. The selected index must lie
    /// within the symbols, because it is shown without wrapping. Old listeners go first, or a
    /// second Init would make one tap call the handler twice.
    /// </summary>
    public void Init(Sprite[] symbols, int selectedIndex, int desiredIndex)
    {
        canTurn = true;
        locked = false;
        this.symbols = symbols;
        currentIndex = selectedIndex;
        this.desiredIndex = desiredIndex;
        ShowSymbols();
        lockedOverlay?.SetActive(false);
        SetButtons(true);
        if (NextSymbolButton != null)
        {
            NextSymbolButton.OnClick.RemoveAllListeners();
            NextSymbolButton.OnClick.AddListener(OnNext);
        }
        if (PreviousSymbolButton != null)
        {
            PreviousSymbolButton.OnClick.RemoveAllListeners();
            PreviousSymbolButton.OnClick.AddListener(OnPrevious);
        }
    }

    public void OnNext() => Turn(1, "next");

    public void OnPrevious() => Turn(-1, "previous");

    private void Turn(int step, string trigger)
    {
        if (!canTurn || locked || symbols.Length == 0) return;
        // The neighbours are set from the old index, so the right symbol rolls in; the middle one
        // changes when the turn ends.
        ShowNeighbours();
        currentIndex = Wrap(currentIndex + step);
        canTurn = false;
        // With an animator, canTurn stays false until AnimationEnded is called.
        if (anim != null) anim.SetTrigger(trigger);
        else StartRoutine(EndTurn());
    }

    // Without a turn animation to call back, the turn ends on its own.
    private IEnumerator EndTurn()
    {
        yield return new WaitForSecondsRealtime(TurnSeconds);
        AnimationEnded();
    }

    public void AnimationEnded()
    {
        canTurn = true;
        ShowSymbols();
        if (currentIndex == desiredIndex) SetLocked();
    }

    public void SetLocked()
    {
        // Set before the event goes out, because the listener reads this flag on the drums.
        locked = true;
        SetButtons(false);
        lockedOverlay?.SetActive(true);
        UniversalEventsMagistral.Instance.RaiseEvent(new States.MatchSymbolsMinigameState.DrumLockedEvent(), this, UniversalEventsMagistral.EventLifeTime.OneTime);
        Common.Services.Vibration.Vibrate(50);
    }

    public void CheckLock()
    {
        if (currentIndex == desiredIndex) SetLocked();
    }

    /// <summary>
    /// The remainder keeps the sign in C#, hence the added length: with 5 symbols, -1 gives -1,
    /// then 4. The length must not be zero, which callers check.
    /// </summary>
    private int Wrap(int index) => ((index % symbols.Length) + symbols.Length) % symbols.Length;

    private void ShowSymbols()
    {
        if (symbols.Length == 0) return;
        if (CurrentSymbol != null) CurrentSymbol.Sprite = symbols[currentIndex];
        ShowNeighbours();
    }

    private void ShowNeighbours()
    {
        if (symbols.Length == 0) return;
        if (NextSymbol != null) NextSymbol.Sprite = symbols[Wrap(currentIndex + 1)];
        if (PrevSymbol != null) PrevSymbol.Sprite = symbols[Wrap(currentIndex - 1)];
    }

    private void SetButtons(bool on)
    {
        if (NextSymbolButton != null) NextSymbolButton.Interactable = on;
        if (PreviousSymbolButton != null) PreviousSymbolButton.Interactable = on;
    }
}
