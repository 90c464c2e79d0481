using Kivora.Games.Shared;

namespace Kivora.Games.Game97;

/// <summary>A vegetable stall whose weights are decimals: the child adds up what the vegetables on the bill cost, and types the total.</summary>
public sealed class Game97SceneController : BillScene<Game97GameViewModel>;
