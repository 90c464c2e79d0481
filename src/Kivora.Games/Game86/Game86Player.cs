/*
 * Plays this game through BalloonsPlayer, bound to its own scene and manager.
 */
using Kivora.Games.Shared.Balloons;

namespace Kivora.Games.Game86;

public sealed class Game86Player : BalloonsPlayer<Game86SceneController, Game86GameManager>;
