using Kivora.Games.Shared;

namespace Kivora.Games.Game69;

/// <summary>Plays the dwarfs' seesaw as any seesaw game is played.</summary>
public sealed class Game69Player : SeesawPlayer<Game69SceneController, Game69GameManager, Game69GameViewModel>;
