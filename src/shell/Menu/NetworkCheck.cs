namespace Cardlings.Shell;

/// <summary>Shows the no-internet popup. It has to start after the menu, whose start forgets any open popup.</summary>
public sealed class NetworkCheck : Component
{
    public required SceneObject NetworkPopup { get; init; }

    public void NetworkCheckOK()
    {
        Engine.Log.Info("NetworkCheckOK() callled at NetworkCheck");
        Engine.Quit();
    }

    protected override void OnStart()
    {
        if (Engine.Host.IsOnline) return;
        Engine.Log.Info("Error. Check internet connection!");
        NetworkPopup.Show();
        Menu.CurrentPopup = NetworkPopup;
        Menu.isOpenPopup = true;
    }
}
