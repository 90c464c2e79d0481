/*
 * Checks the racing game 139 from its small parts up to the running scene. The car, the swipe and
 * the drops are plain objects driven by hand: the car moves only while isStarted is set, and time
 * passes for it only through Step. The manager tests call Overtake and CrossFinishLine to follow
 * rank, place and score. The last test opens the scene to see that a pause holds back both the car
 * and the clock.
 */
using Kivora.Games.Game139;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game139Tests
{
    /// <summary>
    /// A thirtieth of a second, so 30 steps make one second in the loops below.
    /// </summary>
    private const float Step = 1f / 30;

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void ACleanRaceReachesTheFinishWellWithinTheTimeByTheFixedStepsAlone(int level)
    {
        using var rig = new GameRig();
        var row = rig.Rules<Game139GameManager>(139, level).gvm.Row;
        // The race is run again with half the step, because the time to the finish must not depend
        // on how finely it is cut.
        foreach (var step in new[] { Step, Step / 2 })
        {
            var car = new G139Car(row.Acceleration, row.MaxSpeed, row.MaxDistance) { isStarted = true };
            var seconds = 0f;
            while (!car.maxDistanceArrived)
            {
                car.Step(step);
                seconds += step;
            }
            Assert.InRange(seconds, 64.9f, 73);
        }
    }

    [Fact]
    public void XTwoIsTheLeftLaneAndASwipeBeyondTheOuterLaneMovesNothing()
    {
        var car = new G139Car(2, 20, 1200) { isStarted = true };
        // Left is positive x: the lanes lie at 2, 0 and -2. A refused move returns false and
        // leaves the target where it was.
        Assert.True(car.MovementX(-1));
        Assert.Equal(2, car.targetX);
        Assert.False(car.MovementX(-1));
        Assert.Equal(2, car.targetX);
        for (var i = 0; i < 60; i++)
            car.Step(Step);
        Assert.Equal(2, car.x, 0.01f);

        Assert.True(car.MovementX(1));
        Assert.True(car.MovementX(1));
        Assert.False(car.MovementX(1));
        Assert.Equal(-2, car.targetX);
    }

    [Fact]
    public void ACrashStopsTheCarAndASlowingZoneEasesItToThreeBeforeItSpeedsUpAgain()
    {
        var car = new G139Car(2, 20, 1200) { isStarted = true };
        Assert.Equal(85, car.NeedleAngle);
        // Twelve seconds is more than the 10 that an acceleration of 2 needs to reach 20, so the
        // top speed has to hold as well. The needle goes evenly from 85 at rest to -85 at full
        // speed.
        for (var i = 0; i < 30 * 12; i++)
            car.Step(Step);
        Assert.Equal(20, car.moveSpeed, 0.01f);
        Assert.Equal(-85, car.NeedleAngle, 0.01f);

        car.EnterSlowing();
        Assert.Equal(0, car.myAcceleration);
        // Half a second is enough to come down to the slow speed; the acceleration, 0 on entry, is
        // then 2 again and the next step speeds the car up.
        for (var i = 0; i < 15; i++)
            car.Step(Step);
        Assert.Equal(G139Car.SlowSpeed, car.moveSpeed, 0.01f);
        Assert.Equal(2, car.myAcceleration);
        car.Step(Step);
        Assert.True(car.moveSpeed > G139Car.SlowSpeed);

        car.Crash();
        Assert.Equal(0, car.moveSpeed);
        // Five seconds at 2 from a standstill give 10, half the top speed, which puts the needle
        // at 0.
        for (var i = 0; i < 150; i++)
            car.Step(Step);
        Assert.Equal(10, car.moveSpeed, 0.01f);
        Assert.Equal(0, car.NeedleAngle, 0.01f);
    }

    [Fact]
    public void AfterTheEndTheCarBrakesToAStopAndNeitherRacesNorStaysOver()
    {
        var car = new G139Car(2, 20, 1200) { isStarted = true };
        for (var i = 0; i < 90; i++)
            car.Step(Step);
        car.EndRace();
        Assert.True(car.gameOver);
        var stops = 0;
        // Step returns true only on the step that brings the car to rest, so a caller can act on
        // the stop once.
        for (var i = 0; i < 60; i++)
            stops += car.Step(Step) ? 1 : 0;
        Assert.Equal(1, stops);
        Assert.Equal(0, car.moveSpeed);
        Assert.False(car.isStarted || car.gameOver);
        var z = car.z;
        car.MovementX(-1);
        car.Step(Step);
        Assert.Equal(z, car.z);
        Assert.Equal(0, car.x);
    }

    [Fact]
    public void TheGearFollowsTheSpeedThroughFiveGearsAndTheRevsStayWithinRange()
    {
        // Full speed comes after 20 s and about 200 units, far short of the 10000, so the finish
        // cannot interfere.
        var car = new G139Car(1, 20, 10000) { isStarted = true };
        var gears = new List<int>();
        while (car.moveSpeed < 20)
        {
            car.Step(Step);
            Assert.InRange(car.Revs, 0, 1);
            // Five equal gears over 20 are 4 wide, so a speed of 9 lies in gear 2. A step adds
            // about 0.033, less than the window of 0.05, so at least one step lands in it.
            if (car.moveSpeed is > 9 and < 9.05f)
                Assert.Equal(2, car.m_GearNum);
            if (gears.Count == 0 || gears[^1] != car.m_GearNum)
                gears.Add(car.m_GearNum);
        }
        Assert.Equal([0, 1, 2, 3, 4], gears);
    }

    /// <summary>
    /// The length of the whole move counts: 30 and 40 make exactly 50, which is not enough. The
    /// sign of dx alone sets the side, so a straight upward swipe goes right. The last check
    /// multiplies by the lane because a gesture still too short may change lanes once it grows.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0)]
    [InlineData(30, 40, 0)]
    [InlineData(51, 0, 1)]
    [InlineData(-51, 0, -1)]
    [InlineData(0, 60, 1)]
    [InlineData(-5, -80, -1)]
    public void ASwipeOfMoreThanFiftyPixelsIsOneLaneChangeLeftOnlyForALeftwardMove(float dx, float dy, int lane)
    {
        var swipe = new G139Swipe();
        var start = new Vector2(540, 1200);
        swipe.Press(start);
        Assert.Equal(lane, swipe.Follow(start + new Vector2(dx, dy)));

        // A gesture that changed a lane changes no more, however far it goes on.
        Assert.Equal(0, swipe.Follow(start + new Vector2(dx, dy) * 4) * lane);
    }

    [Fact]
    public void TheFirstFiringDropsNothingAndEveryCycleOfFourDropsTwice()
    {
        var drops = new G139Drops();
        // The pattern repeats after four firings, with drops on the second and third.
        Assert.Equal(
            [false, true, true, false, false, true, true, false],
            Enumerable.Range(0, 8).Select(_ => drops.Fire())
        );
    }

    [Fact]
    public void OvertakesShareAHundredThePlaceFollowsTheRankAndTheFinishAddsAHundred()
    {
        using var rig = new GameRig();
        var gm = rig.Rules<Game139GameManager>(139, 1);
        Assert.Equal((10, GameStatus.Unranked), (gm.ranking, gm.gameStatus));
        gm.Overtake();
        // Nine rivals share 100 points at level 1, 11.11 each, and Gold shows the whole number.
        Assert.Equal(11.1111f, gm.gvm.Score, 0.001f);
        Assert.Equal(11, gm.gvm.Gold);
        for (var i = 0; i < 6; i++)
            gm.Overtake();
        Assert.Equal((3, GameStatus.Bronze), (gm.ranking, gm.gameStatus));
        gm.Overtake();
        Assert.Equal(GameStatus.Plat, gm.gameStatus);
        gm.Overtake();
        Assert.Equal((1, GameStatus.Gold), (gm.ranking, gm.gameStatus));
        gm.CrossFinishLine();
        Assert.Equal(200, gm.gvm.Score, 0.01f);
        Assert.True(gm.IsEnded);
    }

    [Fact]
    public void AnOvertakeWhileBrakingAfterTheFinishKeepsTheWinnerFirst()
    {
        using var rig = new GameRig();
        var gm = rig.Rules<Game139GameManager>(139, 12);
        for (var i = 0; i < 16; i++)
            gm.Overtake();
        // Sixteen overtakes leading to place 4 mean a start from 20, with 19 rivals. Crossing the
        // line fixes the status at Gold even from there; later overtakes still move the rank and
        // score their 100 / 19.
        Assert.Equal((4, GameStatus.Unranked), (gm.ranking, gm.gameStatus));
        gm.CrossFinishLine();
        Assert.Equal(GameStatus.Gold, gm.gameStatus);
        gm.Overtake();
        gm.Overtake();
        Assert.Equal((2, GameStatus.Gold), (gm.ranking, gm.gameStatus));
        gm.Overtake();
        Assert.Equal(200, gm.gvm.Score, 0.01f);
        Assert.Equal(19, gm.gvm.CorrectCount);
    }

    [Fact]
    public void APauseWhileTheEngineStartsHoldsBackTheRaceAndTheClockUntilTheEngineHasStarted()
    {
        using var rig = new GameRig();
        var game = (Game139SceneController)GameVisit.Open(rig.Driver, gameId: 139, level: 1).Game;
        rig.Driver.WaitUntil(() => game.Hud.IsPauseButtonActive);
        Assert.False(game.car.isStarted);
        rig.Driver.Back();
        // The wait is as long as the limit given to the start below, so a start that ran on during
        // the pause would show as a started car after resuming.
        rig.Driver.Wait(3);
        rig.Driver.Tap("Resume");
        rig.Driver.WaitUntil(() => !game.Hud.IsPaused);
        Assert.False(game.car.isStarted);
        Assert.False(game.Hud.timerPanel.IsStarted);
        rig.Driver.WaitUntil(() => game.car.isStarted, limit: 3);
        Assert.True(game.Hud.timerPanel.IsStarted);
    }
}
