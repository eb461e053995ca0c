/*
 * Checks at startup whether push messaging can be used and, if so, logs what arrives. OnFirstFrame
 * runs CoCheckPushMessaging, which stores the result in dependencyStatus and then calls
 * InitializePushMessaging, and that subscribes the two handlers only when the status is Available.
 */
namespace Stonewake.Game;

// Push messages, which are only logged.
public sealed partial class TopSingleTone
{
    public PushStatus dependencyStatus = PushStatus.Unavailable;

    public void InitializePushMessaging()
    {
        if (dependencyStatus != PushStatus.Available)
        {
            DBG.Log($"Could not resolve the push-messaging dependencies : {dependencyStatus}");
            return;
        }

        // Each successful call subscribes again, so a second one would log every message twice.
        PushMessaging.TokenReceived += OnTokenReceived;
        PushMessaging.MessageReceived += OnMessageReceived;
    }

    /// <summary>The token lets its holder reach this device, so it stays out of the log.</summary>
    private static void OnTokenReceived(object? sender, string token) => DBG.Log("Received a registration token");

    private static void OnMessageReceived(object? sender, PushMessage e)
    {
        DBG.Log($"Received a new message from : {e.From}");
        if (e.Notification is not { } notification) return;

        DBG.Log($"Received a new message Title : {notification.Title}");
        DBG.Log($"Received a new message Body : {notification.Body}");
    }

    private Routine CoCheckPushMessaging()
    {
        Task<PushStatus> check = PushMessaging.CheckDependencies();
        yield return Wait.Until(() => check.IsCompleted);
        // Reading Result would throw for a failed or cancelled check, so either counts as
        // Unavailable.
        dependencyStatus = check.IsCompletedSuccessfully ? check.Result : PushStatus.Unavailable;
        InitializePushMessaging();
    }
}
