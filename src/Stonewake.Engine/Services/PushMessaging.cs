namespace Stonewake.Engine;

public enum PushStatus { Available, Unavailable }

public sealed record PushNotification(string Title, string Body);

public sealed record PushMessage(string From, PushNotification? Notification = null);

/// <summary>Where a host that can receive push messages hands them to the game. Nothing here uses a network.</summary>
public static class PushMessaging
{
    public static event EventHandler<string>? TokenReceived;

    public static event EventHandler<PushMessage>? MessageReceived;

    /// <summary>A host that has a push service says here how to find out whether it can be used.</summary>
    public static Func<Task<PushStatus>>? Probe { get; set; }

    public static Task<PushStatus> CheckDependencies() => Probe?.Invoke() ?? Task.FromResult(PushStatus.Unavailable);

    public static void DeliverToken(string token) => TokenReceived?.Invoke(null, token);

    public static void Deliver(PushMessage message) => MessageReceived?.Invoke(null, message);

    internal static void Reset() => (TokenReceived, MessageReceived, Probe) = (null, null, null);
}
