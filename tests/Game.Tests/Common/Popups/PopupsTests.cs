/*
 * Shows the generic and universal popup states on a real state machine and checks what their views
 * display and what their buttons do. The constructor registers the view templates, creates the
 * states and points them at those templates. Generic tests go through ShowGeneric, which pushes a
 * state with a start parameter and returns its connector; the parameter's callbacks fill in
 * buttons and texts. Universal tests push the state with a template name and receive the spawned
 * popup through configPopup.
 */
using Common.Managers;
using Game.Tests.Common.States;
using Platform.Diagnostics;
using Platform.UI;
using States;

namespace Game.Tests.Common.Popups;

public sealed class PopupsTests : IDisposable
{
    private readonly ScreenFixture scene;

    public PopupsTests()
    {
        Resources.RegisterTemplate("UI/Test/GenericPopup", GenericView);
        Resources.RegisterTemplate("UI/Test/UniversalPopup", () => ScreenFixture.View<UniversalPopupStateConnector>("UniversalView"));
        scene = new ScreenFixture(typeof(GenericPopupState), typeof(GenericPopupTitleState), typeof(UniversalPopupState));
        // The title state uses the same view template as the plain one, so the two differ only in
        // state type and can be on the stack together.
        Machine.GetStateInstance<GenericPopupState>()!.uiTemplateResource = "UI/Test/GenericPopup";
        Machine.GetStateInstance<GenericPopupTitleState>()!.uiTemplateResource = "UI/Test/GenericPopup";
        var universal = Machine.GetStateInstance<UniversalPopupState>()!;
        universal.uiTemplateResource = "UI/Test/UniversalPopup";
        // Templates wait under an inactive holder, as stored templates do outside the scene.
        var holder = new GameObject("Templates");
        holder.SetActive(false);
        // The order matters: the first entry is what an empty template name falls back to.
        universal.availablePopups = [UniversalTemplate("WatchAdPopup", holder), UniversalTemplate("RewardPopup", holder)];
    }

    public void Dispose() => scene.Dispose();

    private StateMachineManager Machine => scene.Machine;

    /// <summary>
    /// Fills in the connector's buttons, texts, title and line by hand, as no authored view does it
    /// here. Title and line are separate objects, so hiding one does not hide the other.
    /// </summary>
    internal static GameObject GenericView()
    {
        var view = ScreenFixture.View<GenericPopupStateConnector>("GenericView");
        var connector = view.GetComponent<GenericPopupStateConnector>()!;
        TranslateText Label(string name)
        {
            var obj = ScreenFixture.Child(view, name);
            obj.UseTransform<RectTransform>();
            obj.AddComponent<Text>();
            return obj.AddComponent<TranslateText>();
        }
        Button NewButton(string name)
        {
            var obj = ScreenFixture.Child(view, name);
            obj.UseTransform<RectTransform>();
            return obj.AddComponent<Button>();
        }
        connector.leftButton = NewButton("Left");
        connector.rightButton = NewButton("Right");
        connector.leftButtonText = Label("LeftText");
        connector.rightButtonText = Label("RightText");
        connector.message = Label("Message");
        connector.title = Label("Title");
        connector.line = ScreenFixture.Child(view, "Line");
        return view;
    }

    /// <summary>
    /// Gives the popup one action button and one object whose names have mixed case, for the
    /// lookups by name that ignore case.
    /// </summary>
    private static GameObject UniversalTemplate(string name, GameObject holder)
    {
        var template = ScreenFixture.Child(holder, name);
        template.UseTransform<RectTransform>();
        var popup = template.AddComponent<DefaultUniversalPopup>();
        var buy = ScreenFixture.Child(template, "BuyButton");
        buy.UseTransform<RectTransform>();
        popup.actionButtons.Add(buy.AddComponent<Button>());
        popup.objects.Add(ScreenFixture.Child(template, "Icon"));
        return template;
    }

    /// <summary>
    /// T picks the state class to push. The connector is read only after a frame has passed,
    /// because it belongs to the view that the state shows.
    /// </summary>
    private GenericPopupStateConnector ShowGeneric<T>(GenericPopupStateStartParameter parameter) where T : GenericPopupState
    {
        Machine.PushState<T>(parameter);
        scene.Host.Step();
        return Machine.GetStateInstance<T>()!.connector!;
    }

    [Fact]
    public void PopupWithoutTitleHidesTitleAndLineAndRunsTheCallersButtons()
    {
        var retried = 0;
        // No title callback is set, and that alone makes the popup hide the title and the line.
        // The left button shows that a callback may also switch off the control it is given.
        var view = ShowGeneric<GenericPopupState>(new GenericPopupStateStartParameter
        {
            configureLeftButton = (b, t) => b.GameObject.SetActive(false),
            configureRightButton = (b, t) =>
            {
                t.translationKey = "internet.retry";
                b.OnClick.AddListener(() => retried++);
            },
            configureMessage = t => t.defaultText = "Try again?",
        });

        Assert.False(view.title!.GameObject.ActiveSelf);
        Assert.False(view.line!.ActiveSelf);
        Assert.False(view.leftButton.GameObject.ActiveSelf);
        Assert.Equal("internet.retry", view.rightButtonText.translationKey);
        Assert.Equal("Try again?", view.message.defaultText);
        view.rightButton.OnClick.Invoke();
        // The count is exactly one, so the caller's listener was attached once and ran once for
        // the click.
        Assert.Equal(1, retried);
    }

    [Fact]
    public void PaymentErrorNoticeClosesItselfWithItsOkButton()
    {
        // Something has to lie under the popup, so that closing it leads back to a known state.
        Machine.PushState<ShopState>();
        scene.Host.Step();
        var view = ShowGeneric<GenericPopupState>(GenericPopupStateStartParameter.OnPaymentError());

        Assert.Equal(("payment.error.title", "Error"), (view.title!.translationKey, view.title.defaultText));
        Assert.Equal("payment.OK", view.leftButtonText.translationKey);
        Assert.False(view.rightButton.GameObject.ActiveSelf);

        // OnPaymentError takes no callbacks, so the closing must come from the notice itself; the
        // step lets the machine finish it before the current state is read.
        view.leftButton.OnClick.Invoke();
        scene.Host.Step();

        Assert.IsType<ShopState>(Machine.currentState);
    }

    [Fact]
    public void RetryPopupShowsOnlyRetryAndTheConnectionText()
    {
        var retried = false;
        // Retry sits on the right button, and the left one, which would cancel, is hidden.
        var view = ShowGeneric<GenericPopupState>(GenericPopupStateStartParameter.OnInternetErrorNoCancel(() => retried = true));

        Assert.False(view.leftButton.GameObject.ActiveSelf);
        Assert.Equal("internet.connection.error.body", view.message.translationKey);
        Assert.Equal("Please turn on the Internet connection or move to an area with good reception", view.message.defaultText);
        // The parameter's action reaches the button unchanged; nothing else in the test sets the
        // flag.
        view.rightButton.OnClick.Invoke();
        Assert.True(retried);
    }

    [Fact]
    public void SecondGenericPopupStandsAboveTheFirstAsTheTitleState()
    {
        var first = ShowGeneric<GenericPopupState>(GenericPopupStateStartParameter.OnInternetError(() => { }, () => { }));
        // A different state type is pushed on purpose: the first popup's state is still on the
        // stack below.
        ShowGeneric<GenericPopupTitleState>(GenericPopupStateStartParameter.OnAdShowError(() => { }, () => { }));

        Assert.IsType<GenericPopupTitleState>(Machine.currentState);
        // The covered popup is hidden, not reused: its title key still belongs to the internet
        // error, so the two popups have views of their own.
        Assert.False(first.GameObject.ActiveSelf);
        Assert.Equal("internet.connection.error.title", first.title!.translationKey);
    }

    /// <summary>
    /// An empty name takes the first available template, WatchAdPopup; "RewardPopup" picks the
    /// second by name. The shown object is a copy, hence "(Clone)".
    /// </summary>
    [Theory]
    [InlineData("", "WatchAdPopup(Clone)")]
    [InlineData("RewardPopup", "RewardPopup(Clone)")]
    public void UniversalPopupShowsTheNamedTemplateOrTheFirst(string name, string shown)
    {
        DefaultUniversalPopup? configured = null;

        Machine.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter { templateToSpawn = name, configPopup = p => configured = p });
        scene.Host.Step();

        var state = Machine.GetStateInstance<UniversalPopupState>()!;
        Assert.Equal(shown, configured!.GameObject.Name);
        // The object handed to the callback is the one the state keeps, so a caller may configure
        // it there or fetch it later.
        Assert.Same(configured, state.GetPopup());
        // Lookups ignore case, so "buybutton" finds BuyButton and "ICON" finds Icon; an unknown
        // name gives null and does not throw.
        Assert.NotNull(configured.GetActionButton("buybutton"));
        Assert.NotNull(configured.GetObject("ICON"));
        Assert.Null(configured.GetObject("Price"));
    }

    [Fact]
    public void UniversalPopupWithAnUnknownTemplateLogsAndShowsNothing()
    {
        var errors = new List<string>();
        // Gathers only messages at error level, so ordinary logging cannot satisfy the check
        // below.
        Log.MessageLogged += (level, message) => { if (level == LogLevel.Error) errors.Add(message); };
        var configured = false;

        // Template names are matched with case, unlike buttons and objects, so this spelling is
        // unknown. The fallback to the first template is for an empty name only: here the callback
        // is not run and no popup is kept.
        Machine.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter { templateToSpawn = "watchadpopup", configPopup = _ => configured = true });
        scene.Host.Step();

        var state = Machine.GetStateInstance<UniversalPopupState>()!;
        Assert.False(configured);
        Assert.Null(state.GetPopup());
        Assert.Contains(errors, e => e.Contains("\"watchadpopup\" is missing", StringComparison.Ordinal));
        Assert.True(state.HasPopup("WatchAdPopup"));
        Assert.False(state.HasPopup("watchadpopup"));
    }
}
