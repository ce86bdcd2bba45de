/*
 * Builds the nickname screen in code and hooks it into the state machine. Register ties Build to
 * the template path, and AddState gives the same path to the state, so the two have to agree.
 * Build only lays out the widgets and hands them to the connector; it binds no action to the
 * buttons.
 */
using Gameplay;
using Platform.UI;
using States;

namespace Scenes;

/// The nickname screen: the name the server has, a field to type a new one, and its save.
public static class NicknameScreen
{
    public const string PATH = "UI/Screens/Nickname";
    private static readonly Color Field = new(0.95f, 0.95f, 0.97f, 1f);

    public static void Register() => Resources.RegisterTemplate(PATH, Build);

    /// The screen, and its offer as the gameplay's popup at the first start, which stands until the player's nickname
    /// has once reached it.
    public static void AddState(GameObject machine)
    {
        ArgumentNullException.ThrowIfNull(machine);
        var screen = ViewKit.AddState<NicknameChangeState>(machine);
        screen.uiTemplateResource = PATH;
        // Without a gameplay state under the machine the screen is still added, but not offered as
        // a popup. The search includes inactive children, so the state need not be running yet.
        machine.GetComponentInChildren<GameplayState>(true)?.activationTimePopups.Add(new GameplayPopupsController.ActivationTimePopup
        {
            stateToPush = screen,
            useHasShownKey = false,
            requirements = [DataAsset.Create<NicknameChangeReq>()],
        });
    }

    private static GameObject Build()
    {
        var view = ViewKit.Popup("NicknameView", PaletteViews.Panel, out var panel);
        var connector = view.AddComponent<NicknameChangeStateConnector>();
        connector.title = ViewKit.Translated(ViewKit.Label("Title", panel.Transform, new Vector2(0.05f, 0.72f), new Vector2(0.95f, 0.92f), "Your nickname", 40), "nickname.title").GameObject;
        connector.loading = ViewKit.Translated(ViewKit.Label("Loading", panel.Transform, new Vector2(0.05f, 0.4f), new Vector2(0.95f, 0.6f), "Loading...", 32), "ranking.loading").GameObject;
        var box = ViewKit.Area("Name", panel.Transform, new Vector2(0.1f, 0.42f), new Vector2(0.9f, 0.62f));
        box.AddComponent<Image>().Color = Field;
        var field = box.AddComponent<InputField>();
        // The field shows the typed text through this label, which therefore starts empty.
        field.TextComponent = ViewKit.Label("Text", box.Transform, new Vector2(0.03f, 0f), new Vector2(0.97f, 1f), "", 32, Color.Black);
        // Typing stops at twice MAX_LENGTH, so the field alone does not hold a name to that
        // length.
        field.CharacterLimit = Gameplay.NicknamesManager.MAX_LENGTH * 2;
        connector.name = field;
        connector.cancel = ViewKit.Translated(ViewKit.Button("Cancel", panel.Transform, new Vector2(0.1f, 0.08f), new Vector2(0.45f, 0.26f), "Cancel", PaletteViews.Tab), "menu.cancel");
        connector.save = ViewKit.Translated(ViewKit.Button("Save", panel.Transform, new Vector2(0.55f, 0.08f), new Vector2(0.9f, 0.26f), "Save", PaletteViews.Accent), "nickname.save");
        return view;
    }
}
