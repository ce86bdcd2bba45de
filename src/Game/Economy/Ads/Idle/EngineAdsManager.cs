namespace Common.Managers;

/// A network this edition does not use: present as a manager with its game id, and nothing more.
public class EngineAdsManager : Manager
{
    public string gameID = "";

    public override void Init()
    {
    }
}
