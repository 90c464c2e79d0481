/*
 * Closes the shared bill player over this game's by-weight view model.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game93;

public sealed class Game93Player : BillPlayer<Game93GameViewModel>;
