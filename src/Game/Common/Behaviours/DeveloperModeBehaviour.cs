using Common.Utils;
namespace Common.Behaviours;

/// The developer-mode switch, read through its singleton.
public class DeveloperModeBehaviour : ComponentSingleton<DeveloperModeBehaviour>
{
    public bool isDeveloper { get; internal set; }
}
