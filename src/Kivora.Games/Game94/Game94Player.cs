/*
 * Closes the shared bill player over this game's by-count view model.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game94;

public sealed class Game94Player : BillPlayer<Game94GameViewModel>;
