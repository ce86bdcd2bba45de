/*
 * Shows the stored nickname for editing and sends the new one through NicknamesManager. StartState
 * requests the name and hides the fields; OnDownloadNickname reveals them and binds Save, which
 * checks, sends and closes. NicknameChangeReq reads the two flags set here to decide whether to
 * offer the screen.
 */
using System.Text.Json;
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Storage;

namespace States;

/// The player's nickname as the server has it, and a new one to save. Waits in its loading look until it arrives.
public class NicknameChangeState : ButtonPopupState<NicknameChangeStateConnector>
{
    /// <summary>
    /// 0 or missing means no nickname has arrived yet, so NicknameChangeReq may still offer the
    /// screen.
    /// </summary>
    public const string FIRST_START_KEY = "nickname.first.start.setup";

    public static bool shownThisRun;

    /// <summary>
    /// A static outlives the screen, so it is cleared at shutdown for the next run.
    /// </summary>
    static NicknameChangeState() => EngineLoop.ShuttingDown += () => shownThisRun = false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        shownThisRun = true;
        Manager.GetIfPresent<NicknamesManager>()?.GetNickname(OnDownloadNickname);
        if (connector == null) return;
        Bind(connector.cancel, Close);
        // Save holds an empty action until OnDownloadNickname binds the real one.
        Bind(connector.save, () => { });
        connector.loading?.SetActive(true);
        connector.title?.SetActive(false);
        connector.name?.GameObject.SetActive(false);
        connector.save?.GameObject.SetActive(false);
    }

    public void OnDownloadNickname(string answer)
    {
        // Stored before the connector check, so an answer that finds no connector still counts.
        Prefs.SetInt(FIRST_START_KEY, 1);
        Prefs.Save();
        if (connector == null) return;
        connector.loading?.SetActive(false);
        connector.title?.SetActive(true);
        connector.name?.GameObject.SetActive(true);
        connector.save?.GameObject.SetActive(true);
        if (connector.name != null) connector.name.Text = Decode(answer);
        Bind(connector.save, Save);
    }

    /// A nickname the server would not show is refused here, and the screen stays for another try.
    private void Save()
    {
        // Check trims first: "  Anna " is sent as "Anna", while " Al " counts as 2 characters and
        // is refused.
        if (NicknamesManager.Check(connector?.name?.Text ?? "") is not { } nickname)
        {
            ToastManager.ShowToast(TranslationsManager.Translate("nickname.invalid", "A nickname has 3 to 16 characters."));
            return;
        }
        // The screen closes without waiting for the server; SetNickname itself reports a failed
        // save.
        Manager.GetIfPresent<NicknamesManager>()?.SetNickname(nickname);
        Close();
    }

    /// <summary>
    /// The answer is a JSON string, so its quotes are stripped here; JSON null or malformed text
    /// gives an empty field.
    /// </summary>
    private static string Decode(string answer)
    {
        try
        {
            return JsonSerializer.Deserialize<string>(answer) ?? "";
        }
        catch (JsonException)
        {
            return "";
        }
    }
}
