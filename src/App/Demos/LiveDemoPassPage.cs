using Common.Managers;
using Gameplay;

namespace App.Demos;

/// <summary>The season pass page of the live demo: the toasts that tell the player of it show in turn.</summary>
public sealed class LiveDemoPassPage : LiveDemoPage
{
    private static readonly string[] Toasts = ["Season pass: a new season has begun!", "Finish challenges for golden blocks", "Golden blocks unlock the rewards"];
    private bool toasted;

    public override string Name => "pass";

    public override IReadOnlyList<string> Checkpoints => ["toasts asked", "last toast shown"];

    public override void Drive(LiveDemoDriver driver)
    {
        if (!toasted && driver.Since > 1)
        {
            toasted = true;
            foreach (var text in Toasts) ToastManager.ShowToast(text, 2);
            DemoCheckpoints.Reach("toasts asked");
        }
        if (toasted && GameObject.FindFirstObjectByType<Toast>()?.current?.information == Toasts[^1]) DemoCheckpoints.Reach("last toast shown");
    }
}
