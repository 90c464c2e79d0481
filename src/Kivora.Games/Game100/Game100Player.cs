using Kivora.Playtest;

namespace Kivora.Games.Game100;

/// <summary>Counts the named vehicles as they come up the road, and taps that number; badly, another one.</summary>
public sealed class Game100Player : GamePlayer<Game100SceneController>
{
    // The game shows the right answer its own way, without the ring.
    protected override bool RevealsWithRing => false;

    private readonly HashSet<Node> seen = [];
    private int question = -1;
    private bool isDrivingShot;

    protected override void Act()
    {
        var gvm = Game.gm.gvm;
        if (gvm.currentQuestionIndex != question)
        {
            question = gvm.currentQuestionIndex;
            seen.Clear();
        }
        var screen = new Rect(Vector2.Zero, World.ScreenSize);
        var named = $"Vehicle{gvm.target.Sprite}";
        foreach (var vehicle in Game.vehiclesList)
            if (vehicle.Node.Name == named && vehicle.Node.WorldRect.Overlaps(screen))
                seen.Add(vehicle.Node);
        if (!isDrivingShot && Game.vehiclesList.Count(vehicle => vehicle.Node.WorldRect.Overlaps(screen)) >= 3)
        {
            isDrivingShot = true;
            Shot("driving");
        }
        if (!Game.choice.IsOpen || !Game.choice.IsShown)
            return;
        Think(0.4f);
        if (!Game.choice.IsOpen)
            return;
        var count = seen.Count;
        var playsWell = PlaysWell;
        Tap(Choose(Game.choice.buttons, button => button.Value == count));
        if (!playsWell)
        {
            Driver.Wait(0.5f);
            Shot("reveal");
        }
    }
}
