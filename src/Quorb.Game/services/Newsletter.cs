using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Posts a newsletter sign-up as an HTML form ("email" as typed, "game" = "QUORB") to the English or the Polish web
/// hook and reports through <see cref="OnTriedEmailAdd"/> whether the hook answered exactly "ok"; a success is
/// written to "addedToNewsletter" and blocks every later sign-up. The address itself is never logged.
/// </summary>
public sealed class Newsletter : Component
{
    public const string GameTag = "QUORB";

    public string wwwTriggerEN = "";
    public string wwwTriggerPL = "";

    public event EventHandler<EmailEventArgs>? OnTriedEmailAdd;

    /// <summary>True while a sign-up waits for its answer.</summary>
    public bool isSending { get; private set; }

    protected override void Awake()
    {
        var settings = NewsletterSettings.of(World);
        if (wwwTriggerEN.Length == 0) wwwTriggerEN = settings.wwwTriggerEN;
        if (wwwTriggerPL.Length == 0) wwwTriggerPL = settings.wwwTriggerPL;
    }

    public bool CanAddEmail() => !World.Store.HasKey(PrefsKeys.addedToNewsletter);

    public void AddEmailToNewsletter(string emailToAdd, bool isEnglish)
    {
        isSending = true;
        World.StartRoutine(AddEmail(emailToAdd, isEnglish), this);
    }

    private System.Collections.IEnumerator AddEmail(string email, bool isEnglish)
    {
        var fields = new[]
        {
            new KeyValuePair<string, string>("email", email),
            new KeyValuePair<string, string>("game", GameTag),
        };
        var request = World.GetSystem<HttpService>().PostForm(isEnglish ? wwwTriggerEN : wwwTriggerPL, fields);
        yield return request;
        var ok = !request.IsError && request.Text == "ok";
        if (ok)
        {
            World.Store.SetInt(PrefsKeys.addedToNewsletter, 1);
            World.Store.Save();
        }
        else World.Log($"newsletter: sign-up failed ({(request.Error.Length > 0 ? request.Error : "the hook did not answer ok")})");
        isSending = false;
        OnTriedEmailAdd?.Invoke(this, new EmailEventArgs(ok));
    }
}
