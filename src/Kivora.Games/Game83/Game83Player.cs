/*
 * Plays the animal book wholly by BookPlayer's inherited behaviour, bound to this game's view
 * model.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game83;

public sealed class Game83Player : BookPlayer<Game83GameViewModel>;
