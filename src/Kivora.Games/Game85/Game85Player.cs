/*
 * Plays this game through BalloonsPlayer, bound to its own scene and manager.
 */
using Kivora.Games.Shared.Balloons;

namespace Kivora.Games.Game85;

public sealed class Game85Player : BalloonsPlayer<Game85SceneController, Game85GameManager>;
