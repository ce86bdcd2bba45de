
namespace ModernUI.States;

/// <summary>An add-on a screen runs on its layout once the layout is set up.</summary>
public interface IBaseLayoutAction
{
    Action<BaseLayout>? GetAction();
}
