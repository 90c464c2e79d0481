using Kivora.Playtest;

namespace Kivora.Games.Game139;

/// <summary>
/// Watches the road ahead as a child does: the racers and what lies on the road in each lane, and the warning sign for
/// what is about to land. Playing well it swipes into the lane that stays clear longest; playing badly it swipes
/// towards the obstacles.
/// </summary>
public sealed class Game139Player : GamePlayer<Game139SceneController>
{
    private const float SwipeLength = 220;
    private static readonly float[] Lanes = [G139Car.LaneWidth, 0, -G139Car.LaneWidth];
    private string rank = "";
    private float nextLook;
    private bool podiumSeen;

    protected override void Act()
    {
        if (Game.Node.TryGet<Onlooker>() is null)
            Game.Node.Attach(new Onlooker(TakePictures));
        var car = Game.car;
        if (!car.isStarted || car.gameOver || IsOver || Driver.Seconds < nextLook)
            return;

        nextLook = (float)Driver.Seconds + 0.1f;
        var lane = Lanes.MinBy(x => MathF.Abs(x - car.targetX));
        var target = PlaysWell ? ClearestLane(lane) : ObstacleLane() ?? lane;
        if (target == lane)
            return;

        // One swipe is one lane: left moves towards x = 2.
        var direction = target > lane ? -1 : 1;
        var from = new Vector2(540, 1250);
        Driver.Swipe(from, from + new Vector2(direction * SwipeLength, 0));
        nextLook = (float)Driver.Seconds + 0.1f;
    }

    private void TakePictures()
    {
        if (Game.rankingText.Value != rank)
        {
            if (rank.Length > 0)
                Shot("overtake");
            rank = Game.rankingText.Value;
        }
        if (Game.particleHolder.Active)
            Shot("crash");
        if (Game.finishPanel.Active && !podiumSeen)
        {
            podiumSeen = true;
            Game.Node.After(1.6f, () => Shot("podium"));
        }
    }

    /// <summary>How far ahead of the car the nearest thing in a lane lies; far beyond sight when there is none.</summary>
    private float ClearAhead(float laneX)
    {
        var car = Game.car;
        var nearest = float.MaxValue;
        foreach (var piece in Threats())
        {
            if (MathF.Abs(piece.LaneX - laneX) > 0.5f)
                continue;
            var ahead = car.z - piece.Z;
            if (ahead > -2.8f)
                nearest = MathF.Min(nearest, Math.Max(ahead, 0));
        }
        return nearest;
    }

    private IEnumerable<(float LaneX, float Z)> Threats()
    {
        var car = Game.car;
        foreach (var racer in Game.RacerPool)
        {
            if (racer.InPlay && !racer.IsCounted)
                yield return (racer.LaneX, racer.Place.Z);
        }
        foreach (var trap in Game.TrapPool.Concat(Game.SlowingPool))
        {
            if (!trap.InPlay || trap.IsCounted)
                continue;

            // Announced but not yet landed: it lands two seconds of top speed ahead.
            var z = trap.Place.Z < car.z - 500 ? car.z - 2 * car.maxSpeed : trap.Place.Z;
            yield return (trap.LaneX, z);
        }
    }

    private float ClearestLane(float lane)
    {
        var car = Game.car;
        var sight = Math.Max(car.moveSpeed, 6) * 1.5f + 5;
        if (ClearAhead(lane) > sight)
            return lane;

        // A move of two lanes crosses the middle one, which must be clear for a moment too.
        var passing = Math.Max(car.moveSpeed, 6) * 0.6f + 3;
        return Lanes
            .Where(x => MathF.Abs(x - lane) < 3 || ClearAhead(0) > passing)
            .OrderByDescending(x => Math.Min(ClearAhead(x), sight * 2))
            .ThenBy(x => MathF.Abs(x - lane))
            .First();
    }

    private float? ObstacleLane()
    {
        var car = Game.car;
        var pieces = Game.TrapPool.Concat(Game.SlowingPool).Where(trap => trap.InPlay && !trap.IsCounted).ToList();
        return pieces.Count == 0 ? null : pieces.MinBy(trap => MathF.Abs(car.z - trap.Place.Z))!.LaneX;
    }

    public override void Check(GameEndData end, int stars)
    {
        base.Check(end, stars);
        if (Style == PlayStyle.Right)
            Driver.Check(Game.gameStatus == GameStatus.Gold, $"good play wins the race, not {Game.gameStatus}");
    }

    /// <summary>Looks on in every frame, also while the car brakes and the podium shows after the end.</summary>
    private sealed class Onlooker(Action look) : Component
    {
        protected override void OnLateFrame() => look();
    }
}
