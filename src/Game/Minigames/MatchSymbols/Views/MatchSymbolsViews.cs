/*
 * Builds the symbol lock's screen and its treasure chest in code and files both as resource
 * templates under fixed paths. AddState gives the state machine the lock's state, pointing it at
 * the same screen path and handing it the six painted symbols. The screen is put together around a
 * connector, the object through which the state reaches the drums, targets, hint and buttons. Each
 * drum in turn gets its buttons, three pictures, an overlay and an animator whose clips find the
 * rolling part by its object name.
 */
using Common.Managers;
using Gameplay;
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Scenes;

/// The treasure chest with its symbol lock: the lock's screen with its drums and symbols, and the chest the palette places.
public static class MatchSymbolsViews
{
    public const string SCREEN = "UI/Minigames/MatchSymbols";
    public const string CHEST = "Blocks/Objects/Treasure chest";

    private static readonly Color Panel = new(0.12f, 0.14f, 0.2f, 0.92f);
    private static readonly Color Slot = new(0.9f, 0.88f, 0.8f);
    private static readonly Color Accent = new(0.95f, 0.75f, 0.2f);

    public static void Register()
    {
        Resources.RegisterTemplate(SCREEN, () => Templates.Build(Screen));
        Resources.RegisterTemplate(CHEST, () => Templates.Build(Chest));
    }

    public static void AddState(GameObject machine)
    {
        var state = ViewKit.AddState<MatchSymbolsMinigameState>(machine);
        // This must be the path Register files the screen under, hence the shared constant; any
        // other path would name a template that is not registered here.
        state.uiTemplateResource = SCREEN;
        state.possibleSymbols = Symbols();
    }

    // Six symbols told apart by shape and colour.
    private static Sprite[] Symbols() =>
    [
        CurrencyIcons.Paint((x, y) => x * x + y * y < 0.6f ? new Color32(220, 60, 50, 255) : default),
        CurrencyIcons.Paint((x, y) => MathF.Abs(x) + MathF.Abs(y) < 0.85f ? new Color32(60, 140, 230, 255) : default),
        CurrencyIcons.Paint((x, y) => MathF.Max(MathF.Abs(x), MathF.Abs(y)) < 0.7f ? new Color32(70, 180, 80, 255) : default),
        CurrencyIcons.Paint((x, y) => y > -0.7f && MathF.Abs(x) < (0.75f - y) * 0.55f ? new Color32(240, 200, 50, 255) : default),
        CurrencyIcons.Paint((x, y) => MathF.Abs(x) < 0.25f || MathF.Abs(y) < 0.25f ? new Color32(170, 80, 200, 255) : default),
        CurrencyIcons.Paint((x, y) => x * x + y * y is < 0.72f and > 0.3f ? new Color32(240, 130, 40, 255) : default),
    ];

    /// <summary>
    /// The vector pairs are the lower left and upper right corners of each piece, as fractions of
    /// its parent, with y growing upwards.
    /// </summary>
    private static GameObject Screen()
    {
        var view = ViewKit.FullScreen("MatchSymbolsView");
        // Without its own proportions to keep, the panel stretches over the whole area given to
        // it.
        ViewKit.Picture("Panel", view.Transform, new Vector2(0.2f, 0.08f), new Vector2(0.8f, 0.92f), Panel).PreserveAspect = false;
        var connector = view.AddComponent<MatchSymbolsMinigameStateConnector>();
        var targets = ViewKit.Area("Targets", view.Transform, new Vector2(0.25f, 0.72f), new Vector2(0.75f, 0.88f));
        var desired = new Image?[3];
        var drums = new MatchSymbolDrum[3];
        for (var i = 0; i < 3; i++)
        {
            // Targets and drums must line up although they have different parents. For i = 1, left
            // is 0.333, so the target spans 0.373 to 0.623 of an area that covers 0.25 to 0.75 of
            // the screen, which is 0.437 to 0.562. Its drum starts from 0.25 + 0.5 * 0.333 = 0.417
            // and adds 0.02 and 0.145, giving the same span. Change one set of offsets and the
            // other must follow.
            var left = i / 3f;
            var cell = ViewKit.Area("Target" + i, targets.Transform, new Vector2(left + 0.04f, 0), new Vector2(left + 0.29f, 1));
            ViewKit.Picture("Back", cell.Transform, Vector2.Zero, Vector2.One, Accent);
            // The inset of a tenth leaves the accent colour showing as a frame, and the white tint
            // keeps the symbol's own colours.
            desired[i] = ViewKit.Picture("Symbol", cell.Transform, new Vector2(0.1f, 0.1f), new Vector2(0.9f, 0.9f), Color.White);
            drums[i] = Drum(view.Transform, 0.25f + 0.5f * left);
        }
        // Both arrays run left to right, so an index names a drum and the target above it.
        connector.desiredSymbols = desired;
        connector.drums = drums;
        // The label is made empty; its words are given to the translation component as a key with
        // an English fallback.
        var hint = ViewKit.Label("Hint", view.Transform, new Vector2(0.22f, 0.1f), new Vector2(0.78f, 0.17f), "", 24);
        var words = hint.GameObject.AddComponent<TranslateText>();
        words.translationKey = "matchsymbols.hint";
        words.defaultText = "Turn each drum until it shows the symbol above it!";
        connector.tutorialObject = hint.GameObject;
        // Both buttons stand clear of the panel, which covers 0.2 to 0.8 of the width: this one
        // ends at 0.12 and the next begins at 0.83.
        connector.returnButton = ViewKit.Button("ReturnButton", view.Transform, new Vector2(0.02f, 0.88f), new Vector2(0.12f, 0.97f), "X", new Color(0.9f, 0.9f, 0.9f));
        connector.devWinButton = ViewKit.Button("DevWinButton", view.Transform, new Vector2(0.83f, 0.2f), new Vector2(0.97f, 0.3f), "Win", Accent);
        return view;
    }

    // Up turns forwards, down backwards; the symbols before and after show dimmed above and below.
    private static MatchSymbolDrum Drum(Transform parent, float left)
    {
        // The parent is the whole view, so left is a fraction of the screen and not of the
        // targets' area.
        var root = ViewKit.Area("Drum", parent, new Vector2(left + 0.02f, 0.2f), new Vector2(left + 0.145f, 0.68f));
        ViewKit.Picture("Back", root.Transform, new Vector2(0, 0.14f), new Vector2(1, 0.86f), Slot).PreserveAspect = false;
        var drum = root.AddComponent<MatchSymbolDrum>();
        drum.NextSymbolButton = ViewKit.Button("Next", root.Transform, new Vector2(0, 0.87f), new Vector2(1, 1), "^", Accent);
        drum.PreviousSymbolButton = ViewKit.Button("Previous", root.Transform, new Vector2(0, 0), new Vector2(1, 0.13f), "v", Accent);
        // The three pictures share one parent so that a single scale curve squashes them together,
        // while the buttons and the backing keep their size. The clips look this object up by
        // name, so it has to carry the constant.
        var symbols = ViewKit.Area(RollingPart, root.Transform, Vector2.Zero, Vector2.One);
        drum.NextSymbol = ViewKit.Picture("NextSymbol", symbols.Transform, new Vector2(0.25f, 0.66f), new Vector2(0.75f, 0.84f), new Color(1, 1, 1, 0.4f));
        drum.CurrentSymbol = ViewKit.Picture("CurrentSymbol", symbols.Transform, new Vector2(0.1f, 0.36f), new Vector2(0.9f, 0.64f), Color.White);
        drum.PrevSymbol = ViewKit.Picture("PrevSymbol", symbols.Transform, new Vector2(0.25f, 0.16f), new Vector2(0.75f, 0.34f), new Color(1, 1, 1, 0.4f));
        // The animator belongs on the drum's own object: the clips' path to the symbols starts
        // here, and the event at the end of a turn names a method of the drum.
        var turning = root.AddComponent<Animator>();
        turning.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        turning.RuntimeAnimatorController = Turns();
        // Made after the symbols, so it is drawn over them, and translucent, so the symbol stays
        // readable beneath the green.
        var overlay = ViewKit.Picture("Locked", root.Transform, new Vector2(0, 0.14f), new Vector2(1, 0.86f), new Color(0.3f, 0.9f, 0.4f, 0.35f));
        overlay.PreserveAspect = false;
        // Clicks pass through the overlay instead of being caught by it.
        overlay.RaycastTarget = false;
        drum.lockedOverlay = overlay.GameObject;
        return drum;
    }

    /// The drum's symbols, which a turn rolls over.
    public const string RollingPart = "Symbols";

    // A turn either way rolls the symbols flat and back, on real time since the lock stops the game's, and hands over
    // to the drum when it is done.
    private static AnimatorController Turns()
    {
        var controller = new AnimatorController("Drum");
        var machine = controller.StateMachine;
        var rest = new AnimationClip("idle") { Length = 1f };
        // Holds the symbols at full height while nothing turns.
        rest.SetCurve(RollingPart, AnimatedProperty.ScaleY, AnimationCurve.Constant(0f, 1f, 1f));
        var idle = machine.AddState("idle", rest);
        machine.DefaultState = idle;
        // Each word serves as trigger, clip and state name at once, so code that starts a turn
        // must use exactly these spellings.
        foreach (var trigger in new[] { "next", "previous" })
        {
            controller.AddParameter(trigger, AnimatorControllerParameterType.Trigger);
            var roll = new AnimationClip(trigger) { Length = MatchSymbolDrum.TurnSeconds };
            // Height goes from 1 to 0.15 at half time and back to 1, so the symbols are thinnest
            // midway and the clip ends in the pose that idle holds.
            roll.SetCurve(RollingPart, AnimatedProperty.ScaleY, new AnimationCurve(
                new Keyframe(0f, 1f), new Keyframe(MatchSymbolDrum.TurnSeconds / 2, 0.15f), new Keyframe(MatchSymbolDrum.TurnSeconds, 1f)));
            roll.AddEvent(new AnimationEvent(MatchSymbolDrum.TurnSeconds, nameof(MatchSymbolDrum.AnimationEnded)));
            var state = machine.AddState(trigger, roll);
            // A turn can begin only from idle, as no transition joins one turn to the other. The
            // zero duration starts the roll at once, without blending the two clips.
            idle.AddTransition(state).AddCondition(AnimatorConditionMode.If, 0f, trigger).Duration = 0f;
            // The way back has no condition: the clip's running out is what returns the drum to
            // idle.
            state.AddTransition(idle, true).Duration = 0f;
        }
        return controller;
    }

    private static GameObject Chest()
    {
        var root = new GameObject("Treasure chest");
        // If the model does not load, the chest is still built, with its collider and behaviour
        // but no visible shape.
        if (Resources.Load<GameObject>("Models/chest") is { } model) EngineObject.Instantiate(model, root.Transform);
        var box = root.AddComponent<BoxCollider>();
        // Centred at 0.4 with a height of 0.8, the box reaches from 0 to 0.8, so it stands on the
        // root's origin.
        box.Center = new Vector3(0, 0.4f, 0);
        box.Size = new Vector3(1f, 0.8f, 0.8f);
        var chest = root.AddComponent<MatchSymbolsChest>();
        chest.cooldownKey = "treasure";
        chest.cooldownInMinutesDefault = 10;
        chest.currencyToSpawn = MinigameCoinSpawner.Coins();
        return root;
    }
}
