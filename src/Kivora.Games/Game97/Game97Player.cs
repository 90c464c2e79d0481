/*
 * Plays this stall with BillPlayer's moves, adding none of its own.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game97;

public sealed class Game97Player : BillPlayer<Game97GameViewModel>;
