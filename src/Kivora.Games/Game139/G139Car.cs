namespace Kivora.Games.Game139;

/// <summary>
/// The child's car on the road: it speeds up by itself to its top speed, steers into the lane asked for, stops dead at
/// an obstacle, slows in a slowing zone and brakes to a stop once the race is over. The road runs from z = 0 towards
/// negative z; the lanes lie at x = 2 (the left on the screen), 0 and −2. Every change happens in <see cref="Step"/>,
/// by the fixed step's time.
/// </summary>
public sealed class G139Car
{
    public const float LaneWidth = 2;
    public const int NoOfGears = 5;

    /// <summary>The speed to which a slowing zone brings the car, and in how long.</summary>
    public const float SlowSpeed = 3;
    public const float SlowSeconds = 0.5f;

    private const float SteeringRate = 5;
    private const float BrakingFactor = 5;
    private const float GearSmoothing = 5;
    private const float MaxSpeedAngle = -85;
    private const float ZeroSpeedAngle = 85;

    private float slowFrom;
    private float slowElapsed = -1;

    public G139Car(float acceleration, float maxSpeed, float maxDistance)
    {
        (this.acceleration, myAcceleration, this.maxSpeed, this.maxDistance) = (
            acceleration,
            acceleration,
            maxSpeed,
            maxDistance
        );
    }

    /// <summary>The race runs: the car drives and steers.</summary>
    public bool isStarted { get; set; }

    /// <summary>The race is over and the car brakes; once it stands both this and <see cref="isStarted"/> clear.</summary>
    public bool gameOver { get; private set; }

    public float acceleration { get; }
    public float maxSpeed { get; }
    public float maxDistance { get; }

    /// <summary>The acceleration in force: none while a slowing zone brakes the car.</summary>
    public float myAcceleration { get; private set; }

    public float moveSpeed { get; private set; }
    public float targetX { get; private set; }
    public float x { get; private set; }
    public float z { get; private set; }

    /// <summary>The road driven since the start.</summary>
    public float myDistance => -z;

    public bool maxDistanceArrived { get; private set; }

    public int m_GearNum { get; private set; }
    private float m_GearFactor;

    /// <summary>The engine's revs, from 0 to 1, for its sound.</summary>
    public float Revs { get; private set; }

    /// <summary>The needle's angle in degrees: 85 at a standstill, −85 at top speed.</summary>
    public float NeedleAngle =>
        ZeroSpeedAngle + (MaxSpeedAngle - ZeroSpeedAngle) * (moveSpeed > 0 ? moveSpeed / maxSpeed : 0);

    /// <summary>How far along the race the car is, from 0 to 1.</summary>
    public float Progress => Math.Clamp(myDistance / maxDistance, 0, 1);

    /// <summary>Asks for the next lane: −1 to the left (towards x = 2), otherwise to the right.</summary>
    /// <returns>Whether there was a lane that way; beyond the outer lane the car stays where it is.</returns>
    public bool MovementX(int moveDirection)
    {
        var wanted = targetX + (moveDirection == -1 ? LaneWidth : -LaneWidth);
        targetX = Math.Clamp(wanted, -LaneWidth, LaneWidth);
        return targetX == wanted;
    }

    /// <summary>Ends the race: the car brakes to a stop.</summary>
    public void EndRace()
    {
        if (moveSpeed > 0)
            gameOver = true;
        else
            isStarted = false;
    }

    /// <summary>A solid obstacle or a racer: the car stops at once, and speeds up again from nothing.</summary>
    public void Crash()
    {
        moveSpeed = 0;
        slowElapsed = -1;
        myAcceleration = acceleration;
    }

    /// <summary>A slowing zone: the speed eases down to <see cref="SlowSpeed"/>, and only then picks up again.</summary>
    public void EnterSlowing()
    {
        myAcceleration = 0;
        (slowFrom, slowElapsed) = (moveSpeed, 0);
    }

    /// <summary>Out of the slowing zone the car may speed up again.</summary>
    public void LeaveSlowing() => myAcceleration = acceleration;

    /// <summary>Moves the car on by one fixed step of <paramref name="seconds"/>.</summary>
    /// <returns>Whether the car has just come to a stop after the end of the race.</returns>
    public bool Step(float seconds)
    {
        if (gameOver)
        {
            moveSpeed -= BrakingFactor * Math.Max(myAcceleration, acceleration) * seconds;
            var stopped = moveSpeed <= 0;
            if (stopped)
                (moveSpeed, isStarted, gameOver) = (0, false, false);
            Move(seconds);
            return stopped;
        }

        if (!isStarted)
            return false;

        x += (targetX - x) * Math.Clamp(seconds * SteeringRate, 0, 1);
        if (slowElapsed >= 0)
            EaseDown(seconds);
        else
            moveSpeed = Math.Min(moveSpeed + myAcceleration * seconds, maxSpeed);
        Move(seconds);
        if (myDistance >= maxDistance)
            maxDistanceArrived = true;
        CalculateRevs(seconds);
        GearChanging();
        return false;
    }

    private void EaseDown(float seconds)
    {
        slowElapsed += seconds;
        var share = Math.Clamp(slowElapsed / SlowSeconds, 0, 1);
        moveSpeed = slowFrom + (SlowSpeed - slowFrom) * MathF.Sin(share * MathF.PI / 2);
        if (share >= 1)
            (slowElapsed, myAcceleration) = (-1, acceleration);
    }

    private void Move(float seconds) => z -= moveSpeed * seconds;

    private float SpeedShare => maxSpeed > 0 ? Math.Abs(moveSpeed / maxSpeed) : 0;

    private void CalculateRevs(float seconds)
    {
        const float f = 1f / NoOfGears;
        var (lo, hi) = (f * m_GearNum, f * (m_GearNum + 1));
        var target = hi > lo ? Math.Clamp((SpeedShare - lo) / (hi - lo), 0, 1) : 0;
        m_GearFactor += (target - m_GearFactor) * Math.Clamp(GearSmoothing * seconds, 0, 1);

        var g = m_GearNum / (float)NoOfGears;
        var low = 1 - (1 - g) * (1 - g);
        var high = (1 - g) + g;
        Revs = low + (high - low) * m_GearFactor;
    }

    private void GearChanging()
    {
        const float f = 1f / NoOfGears;
        var n = m_GearNum;
        if (n > 0 && SpeedShare < n * f)
            m_GearNum--;
        if (SpeedShare > (n + 1) * f && m_GearNum < NoOfGears - 1)
            m_GearNum++;
    }
}

/// <summary>
/// Reads a swipe from the pointer: once it has moved more than <see cref="Reach"/> pixels from where it was pressed, it
/// is one lane change, left for a leftward move and right otherwise, and the rest of that gesture counts for nothing.
/// </summary>
public sealed class G139Swipe
{
    public const float Reach = 50;

    private Vector2 startTouch;

    public bool isDraging { get; private set; }

    public void Press(Vector2 at) => (isDraging, startTouch) = (true, at);

    public void Release() => isDraging = false;

    /// <summary>The lane change that the pointer, held at this point, makes: −1, 1, or 0 for none.</summary>
    public int Follow(Vector2 at)
    {
        if (!isDraging)
            return 0;
        var swipeDelta = at - startTouch;
        if (!(swipeDelta.Length() > Reach))
            return 0;
        isDraging = false;
        return swipeDelta.X < 0 ? -1 : 1;
    }
}

/// <summary>
/// Counts the firings of the drop timer while the race runs: the first of a game drops nothing, and of every cycle of
/// <see cref="Cycle"/> firings the last drops nothing either, a breather.
/// </summary>
public sealed class G139Drops
{
    /// <summary>Of every four firings two drop, so a drop always follows.</summary>
    public const int Cycle = 4;

    private int commonNumber;

    public bool Fire()
    {
        var c = commonNumber++;
        if (c == 0)
            return false;
        if (c + 1 == Cycle)
        {
            commonNumber = 0;
            return false;
        }
        return true;
    }
}
