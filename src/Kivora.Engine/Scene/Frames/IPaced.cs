namespace Kivora.Engine;

/// <summary>
/// A component whose frame hooks change nothing on the screen of their own accord: they answer a tap, follow what
/// others move, or show a change only at times that they tell. A world whose every such hook is paced, and whose
/// tweens only step, needs no frame before the next change is due (<see cref="World.SecondsUntilChange"/>). A component
/// that moves something in every frame does not say so, and has the world step at its full rate.
/// </summary>
public interface IPaced
{
    /// <summary>Real seconds until this next changes what is shown by itself: 0 for the next frame, infinity for never.</summary>
    double SecondsUntilChange => double.PositiveInfinity;
}
