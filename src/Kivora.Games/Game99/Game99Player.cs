/*
 * Plays this till with RegisterPlayer's moves, adding none of its own.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game99;

public sealed class Game99Player : RegisterPlayer<Game99GameViewModel>;
