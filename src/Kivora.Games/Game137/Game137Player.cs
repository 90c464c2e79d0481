using Kivora.Playtest;

namespace Kivora.Games.Game137;

/// <summary>
/// Watches the trees standing on the spinning globe and taps the launcher when the sapling will arrive in the middle of
/// the widest gap between them, never just before the globe turns back; badly, when it will arrive on a standing tree.
/// </summary>
public sealed class Game137Player : GamePlayer<Game137SceneController>
{
    // The frames between the choice and the launch: the tap's press and release.
    private const float TapLead = 2.5f / 60;

    // How much worse than the best gap a well-aimed tree may land, in degrees.
    private const float Slack = 1.5f;

    private bool looked;

    protected override void Act()
    {
        if (!Game.IsClickable)
            return;
        if (!looked)
        {
            looked = true;
            Think(0.6f);
            return;
        }
        var world = Game.world;
        var radius = Game137Templates.GlobeSize / 2;
        var flight =
            (world.Node.Position.Y - radius - (Game.waitingTree.Position.Y + Game137Templates.TreeHeight / 2))
            / Game137GameViewModel.TreeSpeed;
        var arrival = flight + TapLead;
        var gvm = Game.gm.gvm;
        var now = Game.Node.World.Time.Now;
        if (gvm.switchRotation && world.SpunSince + gvm.swapTime - now < arrival + 0.15f)
            return;

        // Where each standing tree will be when the sapling arrives, in degrees from the bottom of the globe.
        var pace = world.Pace;
        var rooted = world.Node.Children.Select(child => child.TryGet<G137Tree>()).OfType<G137Tree>().ToList();
        var offsets = rooted
            .Select(tree => Angles.Between(270, AngleOf(tree.Node.Position - world.Node.Position) + pace * arrival))
            .ToList();
        var playsWell = PlaysWell || rooted.Count == 0;
        if (playsWell ? !IsBestMoment(offsets, pace) : !offsets.Any(offset => Math.Abs(offset) < 2.5f))
            return;
        Driver.Tap(Game.launcher);
        looked = false;
    }

    private static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    // The nearest tree during the sapling's last stretch, beside it, is as far as the widest gap allows.
    private static bool IsBestMoment(List<float> offsets, float pace)
    {
        if (offsets.Count == 0)
            return true;
        var sweep = pace * Game137Templates.TreeHeight / Game137GameViewModel.TreeSpeed;
        float Clearance(float offset) =>
            Math.Sign(offset) == Math.Sign(offset - sweep) ? Math.Min(Math.Abs(offset), Math.Abs(offset - sweep)) : 0;
        var sorted = offsets.Select(offset => (offset + 360) % 360).Order().ToList();
        var widest = sorted.Zip(sorted.Skip(1).Append(sorted[0] + 360), (a, b) => b - a).Max();
        var best = (widest - Math.Abs(sweep)) / 2;
        return offsets.Min(Clearance) >= best - Slack - Math.Abs(pace) / 60;
    }
}
