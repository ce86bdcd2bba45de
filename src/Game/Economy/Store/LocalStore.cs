using Common.Managers;
using Platform.Diagnostics;
using States;

namespace Gameplay;

/// Stands in for the real-money store: a checkout popup lets the player buy or cancel, and a scripted answer
/// (tests, the demo's keys) decides the next purchase without asking.
public sealed class LocalStore(StoreCatalogue catalogue) : IStore
{
    private readonly Queue<PurchaseResult> scripted = new();

    /// The product whose checkout is open, if any.
    public string? checkoutProduct { get; private set; }

    public string? GetPriceText(string productId) => catalogue.Find(productId)?.PriceText;

    /// What the checkout asks to be paid: the product's name, or its id when it has none, and its price.
    public string CheckoutText(string productId)
    {
        var title = catalogue.Find(productId)?.Title;
        return (string.IsNullOrEmpty(title) ? productId : title) + "  " + GetPriceText(productId);
    }

    /// The next purchase answers this instead of showing the checkout.
    public void ScriptAnswer(PurchaseResult result) => scripted.Enqueue(result);

    public void Purchase(string productId, Action<PurchaseResult> onResult)
    {
        if (catalogue.Find(productId) == null)
        {
            Log.Warning("The store does not sell " + productId);
            onResult(PurchaseResult.Failed);
            return;
        }
        // The shops' payments are counted here, where every one of them passes.
        var stats = Manager.GetIfPresent<StatsManager>();
        stats?.PaymentInit(productId);
        void Answer(PurchaseResult result)
        {
            if (result == PurchaseResult.Success) stats?.PaymentSuccess(productId);
            onResult(result);
        }
        if (scripted.TryDequeue(out var answer))
        {
            Answer(answer);
            return;
        }
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.ContainsState<GenericPopupState>())
        {
            Answer(PurchaseResult.Cancelled);
            return;
        }
        checkoutProduct = productId;
        machine.PushState<GenericPopupState>(Checkout(productId, machine, Answer));
    }

    private GenericPopupStateStartParameter Checkout(string productId, StateMachineManager machine, Action<PurchaseResult> onResult)
    {
        var answered = false;
        void Answer(PurchaseResult result)
        {
            // One answer per purchase, however often the buttons are pressed.
            if (answered) return;
            answered = true;
            checkoutProduct = null;
            machine.PopState();
            onResult(result);
        }
        return new GenericPopupStateStartParameter
        {
            configureTitle = t => Set(t, "store.checkout.title", "CHECKOUT"),
            configureMessage = t => Set(t, "store.checkout.body", CheckoutText(productId)),
            configureLeftButton = (b, t) =>
            {
                Set(t, "menu.cancel", "CANCEL");
                b.OnClick.AddListener(() => Answer(PurchaseResult.Cancelled));
            },
            configureRightButton = (b, t) =>
            {
                Set(t, "store.buy", "BUY");
                b.OnClick.AddListener(() => Answer(PurchaseResult.Success));
            },
        };
    }

    private static void Set(TranslateText text, string key, string fallback)
    {
        text.translationKey = key;
        text.defaultText = fallback;
    }
}
