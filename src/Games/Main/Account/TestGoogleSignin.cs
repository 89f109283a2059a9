namespace Brightnook.Games.Main;

/// <summary>For whoever connects Play Games: put it in a scene, and it tries that login alone and shows how far it got.</summary>
public sealed class TestGoogleSignin(Text output) : Component
{
    public Text Output => output;

    protected override void Start()
    {
        Output.Value = "Starting authentication...";
        if (Device.Current.Outside.SignIn(SignInService.PlayGames) is { } playGames)
            PlayFabControl.Ask(playGames.SignIn(), Login, status => Output.Value = $"Authenticate: {status}");
        else
            Output.Value = "Authenticate: NotConnected";
    }

    private void Login(string code)
    {
        Output.Value = code.Length == 0 ? "Failed to retrieve server auth code." : "Authenticate Success";
        if (code.Length == 0)
            return;

        // A client of its own, so that the trial never becomes the family's login.
        var trial = new BackendClient(Device.Current.Service, Device.Current.Identifier);
        PlayFabControl.Ask(
            trial.LoginWithProvider(SignInService.PlayGames, code, createAccount: true),
            _ => Output.Value = "PF Login Success",
            error => Output.Value = $"PF Login Failure: {error}");
    }
}
