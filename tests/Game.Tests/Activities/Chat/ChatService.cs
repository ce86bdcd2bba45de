/*
 * Sets up a backend test host and a managers object for chat tests. The constructor switches the
 * web chat setting on, lets the caller change settings or add managers, then adds the container
 * and steps two frames. A test then chooses the reply with Answer, or blocks it with HoldAnswers,
 * and talks through Client. Handlers wait on one shared event, so Dispose has to open it first.
 */
using Common.Managers;
using Common.Model;
using Game.Tests.Common;
using Game.Tests.Common.Connection;
using Game.Tests.Game.Rewards;
using Gameplay;

namespace Game.Tests.Activities.Chat;

/// The chat client over a local backend, with the chat service switched on; a request held back by
/// <see cref="HoldAnswers"/> only times out.
public sealed class ChatService : IDisposable
{
    public readonly BackendTestHost Backend;
    public readonly GameObject Managers;
    /// <summary>
    /// Starts open, so a handler set by Answer replies without waiting until HoldAnswers closes it.
    /// </summary>
    private readonly ManualResetEventSlim released = new(true);

    public ChatService(Action<Settings>? settings = null, bool answersAtOnce = true, Action<GameObject>? more = null)
    {
        Backend = new BackendTestHost(answersAtOnce: answersAtOnce);
        Managers = new GameObject("Managers");
        RewardsWorld.AddChild<OfflineModelManager>(Managers).change = s =>
        {
            // Set before the caller's settings run, so a test can still turn it off.
            s.SetBool(ChatBotSettingsModule.keyWebEnabled, true);
            settings?.Invoke(s);
        };
        RewardsWorld.AddChild<ConnectionInfoManager>(Managers);
        more?.Invoke(Managers);
        Managers.AddComponent<ManagersContainer>();
        Backend.Host.StepFrames(2);
    }

    public ChatBotWebData Client => ChatBotWebData.get!;

    public void Answer(string body) => Backend.Backend.Handler = _ =>
    {
        released.Wait();
        return LocalBackend.Answer.Ok(body);
    };

    /// Requests get no answer until the test ends.
    public void HoldAnswers()
    {
        released.Reset();
        Answer("{\"botsay\":\"too late\"}");
    }

    public static ChatBotWebData.Bot Bot(int id, string gender, string name = "") => new() { id = id, gender = gender, name = name };

    public void Dispose()
    {
        // Lets go any handler still blocked in Wait; the event itself is disposed last because
        // such a handler is using it.
        released.Set();
        Backend.Dispose();
        released.Dispose();
    }
}
