namespace LumoGame;

/// <summary>Answers <see cref="LMGLoadLevel.StartGame"/>, on the object tagged "GameController".</summary>
public interface IStartsGame
{
    void StartGame();
}
