using Kivora.Playtest;

namespace Kivora.Games.Game133;

/// <summary>
/// Watches the cars as a child does, counting each one that reaches its place under the roof and each one that leaves
/// at the top; when the traffic stops it reads the question, sets the count with plus and minus and taps the tick. A wrong count is one
/// too many.
/// </summary>
public sealed class Game133Player : GamePlayer<Game133SceneController>
{
    private readonly HashSet<Node> parked = [];
    private readonly HashSet<Node> left = [];

    // A wrong count is answered by the right one in red in the count's window, with no ring.
    protected override bool RevealsWithRing => false;

    protected override void Act()
    {
        foreach (var car in Game.vehiclesList)
        {
            var y = car.Node.AnchoredPosition.Y;
            if (y >= Game133SceneController.ParkY - 1 && parked.Add(car.Node))
                Shot("a car parks");
            if (parked.Contains(car.Node) && y > Game133SceneController.ParkY + 40 && left.Add(car.Node))
                Shot("a car leaves");
        }

        var parking = Game.Parking;
        if (!Game.isInteractable || !parking.isEnabledSubmit)
            return;
        var counted = parked.Count(car => car.IsAlive) - left.Count(car => car.IsAlive);
        var playsWell = PlaysWell;
        var count = playsWell ? counted : counted + 1;
        Shot("the cars have stopped");
        // A child reads the question that comes in on the card before setting the count.
        Think();
        while (parking.carCount != count && !IsOver)
            Tap(parking.carCount < count ? parking.IncreaseBtn : parking.DecreaseBtn);
        if (!playsWell)
            Missed([parking.CountWindow]);
        Tap(parking.SubmitBtn);
        parked.Clear();
        left.Clear();
    }
}
