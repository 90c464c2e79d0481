using Kivora.Games.Shared;

namespace Kivora.Games.Game58;

/// <summary>Plays the seesaw as any seesaw game is played.</summary>
public sealed class Game58Player : SeesawPlayer<Game58SceneController, Game58GameManager, Game58GameViewModel>;
