using Kivora.Games.Shared;

namespace Kivora.Games.Game99;

/// <summary>A shop's till with coins: the child gives the change, hundredths and all, with notes and coins.</summary>
public sealed class Game99SceneController : RegisterScene<Game99GameViewModel>;
