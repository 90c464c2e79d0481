/*
 * Plays this shop with BillPlayer's moves, adding none of its own.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game98;

public sealed class Game98Player : BillPlayer<Game98GameViewModel>;
