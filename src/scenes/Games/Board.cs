using Cardlings.Games;

namespace Cardlings.Scenes;

/// <summary>What one game brings to its scene.</summary>
/// <param name="Controller">The rules.</param>
/// <param name="Pictures">The component that hands the controller its pictures.</param>
/// <param name="Content">What lies on the game's canvas.</param>
internal sealed record Board(CardGridController Controller, Component Pictures, params SceneObject[] Content);
