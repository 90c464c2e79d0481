using Kivora.Games.Shared;

namespace Kivora.Games.Game94;

/// <summary>A shop's shelf: the child adds up what the goods on the bill cost by their number, and types the total.</summary>
public sealed class Game94SceneController : BillScene<Game94GameViewModel>;
