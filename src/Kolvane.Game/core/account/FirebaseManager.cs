/*
 * Runs push registration and sign-in as routines and acts on their answers. Start registers with
 * the push service, and a token that comes back is stored and followed by a topic subscription.
 * GoogleLogin signs in, stores the address and hands it to ZelConnect for the check. Both pass
 * through WhenDone, which gives the handler null when the task did not succeed.
 */
using Kolvane.Game.Core.StartUp;
using Microsoft.Extensions.Logging;

namespace Kolvane.Game.Core.Account;

/// <summary>The game's side of push messages and of signing in.</summary>
public sealed class FirebaseManager(IPushService push, ISignInService signIn) : Node
{
    public static FirebaseManager instance => Published<FirebaseManager>.Instance;

    public IPushService Push => push;

    private static string WebClientIdString =>
        GameSettings.Current is { ApplicationId: GameSettings.ReleaseApplicationId }
            ? GameSettings.Current.ReleaseWebClientId
            : GameSettings.Current.OtherWebClientId;

    public void GoogleLogin() => StartRoutine(WhenDone(signIn.SignIn(WebClientIdString), OnSignedIn));

    public void OnTokenReceived(string token)
    {
        ZelPlayerPrefs.Plain.SetString("gmid", token);
        ZelPlayerPrefs.Plain.SetString("ptk", token);
        push.Subscribe("/topics/users");
    }

    protected override void Awake() => Publish(this);

    protected override void Start() => StartRoutine(WhenDone(push.Register(), OnRegistered));

    /// <summary>A service answers on a thread of its own; the game acts on the answer in its next frame.</summary>
    private static IEnumerator<Wait> WhenDone(Task<string?> task, Action<string?> act)
    {
        yield return Wait.For(task);
        // A faulted or cancelled task becomes null, since reading its Result would throw here and
        // the handler would never run.
        act(task.IsCompletedSuccessfully ? task.Result : null);
    }

    private void OnRegistered(string? token)
    {
        if (token is null)
        {
            World.Log.LogError("The push service is not available");
            return;
        }
        // The token can arrive when no splash screen is published, so its label is changed only if
        // there is one.
        Published<SplashManager>.OrNull?.Check.Text = "Check";
        OnTokenReceived(token);
    }

    private static void OnSignedIn(string? address)
    {
        if (address is null)
            return;
        ZelPlayerPrefs.Plain.SetString("guid", address);
        ZelConnect.instace.CheckGoogleLogin(address);
    }
}
