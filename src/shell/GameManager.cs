namespace Cardlings.Shell;

/// <summary>The frame around every game: its instruction, the way home and the celebration after a round.</summary>
public sealed class GameManager : OnePerScene<GameManager>
{
    private string Log = "";

    public Label? DebugText { get; init; }
    public required Label RubricText { get; init; }

    /// <summary>The board and its controls, which make way for the bubbles.</summary>
    public required SceneObject CanvasGame { get; init; }

    /// <summary>Celebrates: effects after 0.1 s, and bubbles in place of the canvas from 0.5 s to 5 s.</summary>
    public void Clear() => Run(ClearStep1());

    public void ClearStep2()
    {
        CanvasGame.Hide();
        Bubbles.MakeBubble();
        Run(ClearStep3());
    }

    public void GoHome()
    {
        Sound.PlayClick();
        Advertising.HideBannerBottom();
        if (!Engine.Host.IsOnline) Engine.Log.Info("Error. Check internet connection!");
        else if (Advertising.RandomNumber(Advertising.percent)) Advertising.ShowAdMobInterstitial();
        Engine.LoadScene(MainManager.SceneName);
    }

    public void printLog(string str)
    {
        Log += str + "\n";
        DebugText?.Text = Log;
    }

    protected override void OnStart()
    {
        RubricText.Text = Menu.Rubric;
        Advertising.ShowBannerBottom();
    }

    private IEnumerable<Wait> ClearStep1()
    {
        yield return Wait.Seconds(0.1f);
        Sound.PlayOneTime(Sound.soundLevelUp);
        Sound.PlayOneTime2(Sound.clearAC);
        yield return Wait.Seconds(0.4f);
        ClearStep2();
    }

    private IEnumerable<Wait> ClearStep3()
    {
        yield return Wait.Seconds(4.5f);
        CanvasGame.Show();
    }
}
