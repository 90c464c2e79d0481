using Kivora.Games.Shared;

namespace Kivora.Games.Game96;

/// <summary>A toy shop's till: the child gives the change for each customer's toy with the money keys.</summary>
public sealed class Game96SceneController : RegisterScene<Game96GameViewModel>;
