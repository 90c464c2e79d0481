/*
 * Plays this till with RegisterPlayer's moves, adding none of its own.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game96;

public sealed class Game96Player : RegisterPlayer<Game96GameViewModel>;
