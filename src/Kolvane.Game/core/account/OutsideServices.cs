namespace Kolvane.Game.Core.Account;

/// <summary>The service that lets the server send messages to this device.</summary>
public interface IPushService
{
    /// <summary>The device's token, or null when the service is not available.</summary>
    Task<string?> Register();

    void Subscribe(string topic);
}

/// <summary>The service that proves which account the player owns.</summary>
public interface ISignInService
{
    /// <summary>The account's e-mail address, or null when signing in was cancelled or failed.</summary>
    Task<string?> SignIn(string webClientId);
}

/// <summary>Stands in for the push service: it gives a token and keeps the topics, and no message ever comes.</summary>
public sealed class LocalPush : IPushService
{
    public HashSet<string> Topics { get; } = [];

    public Task<string?> Register() =>
        Task.FromResult<string?>(
            ZelPlayerPrefs.Plain.GetString("ptk", $"local-{World.Current.Cosmetic.Text(16, "0123456789abcdef")}")
        );

    public void Subscribe(string topic) => Topics.Add(topic);
}

/// <summary>Stands in for the sign-in service: a dialog that asks for the address and says what it is.</summary>
public sealed class LocalSignIn : ISignInService
{
    public Task<string?> SignIn(string webClientId)
    {
        var answer = new TaskCompletionSource<string?>();
        var dialog = ZelPlugins.instace.ShowInputPopup();
        dialog.Init(
            "ورود به حساب",
            "این پنجره جای سرویس ورود گوگل را گرفته و رمزی نمی‌خواهد. فقط نشانی ایمیلت را بنویس.",
            "ایمیل",
            address =>
            {
                answer.TrySetResult(address.Trim());
                dialog.Exit();
            },
            null
        );
        dialog.Attach(new WhenDestroyed(() => answer.TrySetResult(null)));
        return answer.Task;
    }

    private sealed class WhenDestroyed(Action action) : Component
    {
        protected override void OnDestroy() => action();
    }
}
