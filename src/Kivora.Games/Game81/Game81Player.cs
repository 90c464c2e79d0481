/*
 * Closes the shared BookPlayer over the flower book's view model, adding nothing.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game81;

public sealed class Game81Player : BookPlayer<Game81GameViewModel>;
