using Common.Facts;
using Common.Managers;
using GameUI;
using Gameplay;
using Platform.Input;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Tessaly;

/// Keyboard and mouse on the desktop: a locked cursor looks around while no screen is open, the buttons dig, place
/// and rotate what the HUD offers, F switches walking and flying, the wheel and 1–9 pick the block in hand. Holding
/// Alt, or Tab until Tab again, frees the cursor for the HUD: its clicks go to the buttons, never to the world. The
/// cursor is taken when gameplay starts and whenever a screen over it closes, and let go while a machine holds the
/// player; Esc is the menu's.
public class DesktopPlayerInput : Behaviour
{
    /// Seconds of holding the dig button before digging repeats, and between repeated digs.
    public float digAfterTime = 0.45f;
    public float digNextVoxelTimeInterval = 0.3f;

    public MouseLookController? look;

    /// The blocks the wheel and the number keys pick from; the palette's list when left empty.
    public List<ushort> blocks = [];

    private float nextDigTime = float.PositiveInfinity;
    private int selectedIndex = -1;
    private bool screenWasOpen = true;
    private bool tutorialWasOn;
    private bool hudByTab;

    // Buttons already down when the cursor was taken (the click that took it, or the press that closed a screen)
    // neither dig nor place until they are let go.
    private bool ignoreHeldButtons;

    public bool cursorLocked => Cursor.LockState == CursorLockMode.Locked;

    /// The cursor is free for the HUD: Alt is held, or Tab was pressed once.
    public bool hudCursor => hudByTab || AltHeld;

    public bool freedByTab => hudByTab;

    private static bool AltHeld => Input.GetKey(KeyCode.LeftAlt) || Input.GetKey(KeyCode.RightAlt);

    protected override void Start()
    {
        if (blocks.Count == 0) blocks = [.. BlocksController.get.GetAllVoxels().Where(v => !v.VCustomMesh).Select(v => v.index)];
        selectedIndex = blocks.IndexOf(ExampleInventory.HeldBlock);
    }

    /// A screen over the world, or a full-screen ad, which pauses the app and needs the cursor for its close button.
    private static bool ScreenOpen()
    {
        if (Application.IsPaused) return true;
        var machine = ManagerLookup.Find<StateMachineManager>();
        return machine != null && machine.currentState != null && !machine.IsCurrentStateA<GameplayState>();
    }

    public void Lock(bool locked)
    {
        Cursor.LockState = locked ? CursorLockMode.Locked : CursorLockMode.None;
        Cursor.Visible = !locked;
        nextDigTime = float.PositiveInfinity;
        ignoreHeldButtons = locked && (Input.GetMouseButton(0) || Input.GetMouseButton(1));
    }

    /// A hidden or removed player no longer frees the cursor for the screens that come next, so it lets it go as it
    /// leaves, and takes it again when it is back in play.
    protected override void OnDisable()
    {
        if (cursorLocked) Lock(false);
        screenWasOpen = true;
    }

    protected override void Update()
    {
        if (ScreenOpen())
        {
            if (cursorLocked) Lock(false);
            screenWasOpen = true;
            hudByTab = false;
            return;
        }
        // The cursor comes back to the look when a screen over the world closes, or a tutorial over it ends.
        var inTutorial = InTutorial;
        if (screenWasOpen || (tutorialWasOn && !inTutorial))
        {
            screenWasOpen = false;
            if (!inTutorial && !hudCursor) Lock(true);
        }
        tutorialWasOn = inTutorial;
        if (HeldByAMachine)
        {
            // The machine owns the view and its HUD is all the player has: its Use and way back take plain clicks.
            if (cursorLocked) Lock(false);
            return;
        }
        if (AlternativeSteering)
        {
            // The mouse is the finger of the touch steering, so the cursor stays free; the keys keep working.
            if (cursorLocked) Lock(false);
            UpdateKeys();
            return;
        }
        if (inTutorial)
        {
            UpdateInTutorial();
            return;
        }
        if (Input.GetKeyDown(KeyCode.Tab)) hudByTab = !hudByTab;
        if (hudCursor && !TakesLookBack())
        {
            if (cursorLocked) Lock(false);
            UpdateKeys();
            return;
        }
        if (!cursorLocked) Lock(true);
        if (look != null && look.isActive)
        {
            look.UpdateMouseInput();
            look.UpdateSmoothedRotation();
        }
        UpdateButtons();
        UpdateKeys();
    }

    /// A click on the world, off the HUD, while Tab freed the cursor takes it back for looking; the click itself
    /// neither digs nor places. With Alt held the cursor stays free.
    private bool TakesLookBack()
    {
        if (AltHeld || !(Input.GetMouseButtonDown(0) || Input.GetMouseButtonDown(1)) || OverHud) return false;
        hudByTab = false;
        return true;
    }

    private static bool OverHud => EventSystem.Current != null && EventSystem.Current.IsPointerOverGameObject();

    private static bool InTutorial => Facts?.FactExists(Fact.IN_TUTORIAL) ?? false;

    /// A lesson step that waits for the player's doing in the world plays as the look does: the mouse turns the view
    /// and its buttons dig and place, as far as the lesson allows. A step on a thing in the world the view is turned
    /// to ("Tap Here!") is clicked as the world is: at the crosshair, with either button. Any other step needs the
    /// cursor for its overlay; where nothing of that catches the pointer, the world still digs, places and turns with a drag.
    private void UpdateInTutorial()
    {
        var inWorld = GenericTutorial.AnyWaitsForTheWorld;
        var aimed = inWorld ? null : GenericTutorial.AimingAtAThing;
        var looks = inWorld || aimed != null;
        // Meanwhile the HUD stays clickable, with Alt held or after Tab, as in play.
        if (looks && Input.GetKeyDown(KeyCode.Tab)) hudByTab = !hudByTab;
        var forHud = looks && hudCursor && !TakesLookBack();
        if (cursorLocked != (looks && !forHud)) Lock(looks && !forHud);
        UpdateKeys();
        if (forHud) return;
        if (aimed != null)
        {
            if (!StillIgnoringHeldButtons() && (Input.GetMouseButtonDown(0) || Input.GetMouseButtonDown(1)))
                aimed.PressAt(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
            return;
        }
        if (inWorld)
        {
            // A lesson that turns the view to its mark holds the view there.
            if (look != null && look.isActive && CameraRig.Instance?.CurrentPreset != CameraPreset.LookAt)
            {
                look.UpdateMouseInput();
                look.UpdateSmoothedRotation();
            }
            UpdateButtons();
            return;
        }
        if (OverHud) return;
        if (look != null && look.isActive && (Input.GetMouseButton(0) || Input.GetMouseButton(1)))
        {
            look.UpdateMouseInput();
            look.UpdateSmoothedRotation();
        }
        UpdateButtons();
    }

    private static bool HeldByAMachine => PlayerMovement.instance is { heldByScene: true };

    private static bool AlternativeSteering => Facts?.FactExists(Fact.TAVO_STEERING) ?? false;

    private void UpdateKeys()
    {
        UpdateBlockChoice();
        if (Input.GetKeyDown(KeyCode.F)) GlobalSettings.SwitchMoveMode();
        if (AlternativeSteering && Input.GetKeyDown(KeyCode.R)) Facts?.GetFactContext<RotateContext>(Fact.IN_FRONT_OF_ROTATABLE)?.onRotate();
    }

    private static GameplayFacts? Facts => GameplayFacts.get;

    private void UpdateButtons()
    {
        // A player held by a machine aims at the machine itself: its HUD offers nothing to dig, place or turn, and a
        // click on it would take down the machine with the player in it.
        if (HeldByAMachine) return;
        if (Input.GetKeyDown(KeyCode.R)) Facts?.GetFactContext<RotateContext>(Fact.IN_FRONT_OF_ROTATABLE)?.onRotate();
        if (StillIgnoringHeldButtons()) return;
        var selected = Facts?.GetFactContext<SelectedVoxelContext>(Fact.VOXEL_SELECTED);
        // A tutorial that teaches one of them keeps the other from happening.
        var steering = InTutorial ? TavoSteering.instance : null;
        // While a weapon is in hand the left button shoots (the shooting panel reads it) and digs nothing.
        if ((steering != null && steering.skipDigging) || Facts?.FactExists(Fact.WEAPON_EQUIPPED) == true) nextDigTime = float.PositiveInfinity;
        else if (Input.GetMouseButtonDown(0))
        {
            selected?.onDig();
            nextDigTime = Time.UnscaledElapsed + digAfterTime;
        }
        else if (Input.GetMouseButton(0))
        {
            if (Time.UnscaledElapsed >= nextDigTime)
            {
                selected?.onDig();
                nextDigTime += digNextVoxelTimeInterval;
            }
        }
        else
        {
            nextDigTime = float.PositiveInfinity;
        }
        if (!Input.GetMouseButtonDown(1) || (steering != null && steering.skipAdding)) return;
        // The aim meets no block to put against (a creature or the sky in front): a launcher says it cannot go there.
        if (selected != null) selected.onAdd();
        else VoxelHoverAction.SayWhyALauncherIsNotPut();
    }

    private bool StillIgnoringHeldButtons()
    {
        if (!ignoreHeldButtons) return false;
        if (Input.GetMouseButton(0) || Input.GetMouseButton(1)) return true;
        ignoreHeldButtons = false;
        return false;
    }

    private void UpdateBlockChoice()
    {
        if (blocks.Count == 0) return;
        for (var i = 0; i < 9 && i < blocks.Count; i++)
        {
            if (Input.GetKeyDown(KeyCode.Alpha1 + i)) Select(i);
        }
        // Each notch turned since the last frame moves the choice by one block: up goes back, down goes on.
        var scroll = Input.MouseScrollDelta.Y;
        if (scroll == 0) return;
        var notches = Math.Sign(scroll) * Math.Max(1, (int)MathF.Round(MathF.Abs(scroll)));
        var from = notches > 0 ? Math.Max(selectedIndex, 0) : selectedIndex;
        Select(((from - notches) % blocks.Count + blocks.Count) % blocks.Count);
    }

    public void Select(int index)
    {
        if (index < 0 || index >= blocks.Count) return;
        selectedIndex = index;
        ExampleInventory.HeldBlock = blocks[index];
    }
}
