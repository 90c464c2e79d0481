using Kivora.Games.Shared;

namespace Kivora.Games.Game98;

/// <summary>A shop's shelf with prices that end in a half or a quarter: the child adds up what the goods on the bill cost, and types the total.</summary>
public sealed class Game98SceneController : BillScene<Game98GameViewModel>;
